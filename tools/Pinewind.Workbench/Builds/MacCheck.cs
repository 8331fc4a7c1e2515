using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Text.Json;

namespace Pinewind.Workbench;

/// <summary>
/// Publishes the macOS build, which cannot be run here, and reads in it that every native library it may load is there
/// and is built for macOS on an Apple processor: those its packages bring, and those that any of its code calls into.
/// </summary>
internal static class MacCheck
{
    private const string Runtime = "osx-arm64";

    /// <summary>The program that the player starts.</summary>
    private const string Program = "Pinewind.Desktop";

    public static void Run(string? published)
    {
        var folder = published ?? Publishing.Publish(Runtime);
        List<string> faults = [];
        var needed = new SortedDictionary<string, SortedSet<string>>(StringComparer.Ordinal)
        {
            [Program] = ["the player"],
        };
        foreach (var (package, library) in PackagedLibraries(folder))
            Need(library, package);
        foreach (var (assembly, library) in CalledLibraries(folder))
            switch (OriginOf(library))
            {
                case Origin.Folder when InFolder(folder, library) is { } file:
                    Need(file, assembly);
                    break;
                case Origin.Folder:
                    faults.Add($"{assembly} calls into {library}, which is not in the folder");
                    break;
                case Origin.Nowhere:
                    faults.Add($"{assembly} calls into {library}, which is not where macOS keeps its own");
                    break;
            }

        foreach (var (file, users) in needed)
        {
            var path = Path.Combine(folder, file);
            if (!File.Exists(path))
                faults.Add($"{file}, for {string.Join(", ", users)}, is missing");
            else if (MachOFile.WhyNotForMacArm64(path) is { } why)
                faults.Add($"{file}, for {string.Join(", ", users)}, {why}");
        }
        foreach (var path in Directory.EnumerateFiles(folder))
            if (
                !needed.ContainsKey(Path.GetFileName(path))
                && IsNative(path)
                && MachOFile.WhyNotForMacArm64(path) is { } why
            )
                faults.Add($"{Path.GetFileName(path)} {why}");

        if (faults.Count > 0)
            throw new RigException($"{Runtime} in {folder}:\n  {string.Join("\n  ", faults)}");
        Console.WriteLine(
            $"{Runtime}: {Program} and {needed.Count - 1} native libraries, each built for macOS on arm64: "
                + string.Join(", ", needed.Keys.Where(file => file != Program))
        );

        void Need(string file, string user)
        {
            if (!needed.TryGetValue(file, out var users))
                needed[file] = users = [];
            users.Add(user);
        }
    }

    /// <summary>The native files that the published packages bring for this system, as the build lists them.</summary>
    private static IEnumerable<(string Package, string File)> PackagedLibraries(string folder)
    {
        using var listing = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(folder, $"{Program}.deps.json")));
        var target = listing
            .RootElement.GetProperty("targets")
            .EnumerateObject()
            .Single(target => target.Name.EndsWith($"/{Runtime}", StringComparison.Ordinal));
        foreach (var package in target.Value.EnumerateObject())
            if (package.Value.TryGetProperty("native", out var natives))
                foreach (var native in natives.EnumerateObject())
                    yield return (package.Name[..package.Name.IndexOf('/')], Path.GetFileName(native.Name));
    }

    /// <summary>The libraries named by the functions that the folder's assemblies import.</summary>
    private static IEnumerable<(string Assembly, string Library)> CalledLibraries(string folder)
    {
        foreach (var path in Directory.EnumerateFiles(folder, "*.dll"))
        {
            using var stream = File.OpenRead(path);
            using var image = new PEReader(stream);
            if (!image.HasMetadata)
                continue;
            var metadata = image.GetMetadataReader();
            var libraries = metadata
                .MethodDefinitions.Select(method => metadata.GetMethodDefinition(method).GetImport().Module)
                .Where(library => !library.IsNil)
                .Distinct()
                .Select(library => metadata.GetString(metadata.GetModuleReference(library).Name));
            foreach (var library in libraries.ToList())
                yield return (Path.GetFileNameWithoutExtension(path), library);
        }
    }

    private enum Origin
    {
        Folder,
        Runtime,
        Mac,
        OtherSystem,
        Nowhere,
    }

    /// <summary>Where a library that code calls into comes from on macOS.</summary>
    private static Origin OriginOf(string library) =>
        library switch
        {
            "QCall" => Origin.Runtime,
            "libc" or "libSystem.dylib" => Origin.Mac,
            _ when library.StartsWith("/usr/lib/", StringComparison.Ordinal)
                    || library.StartsWith("/System/Library/", StringComparison.Ordinal) => Origin.Mac,
            _ when library.StartsWith('/') => Origin.Nowhere,
            // Windows's libraries and Linux's, which the code calls into only on those systems.
            _ when library.EndsWith(".dll", StringComparison.OrdinalIgnoreCase)
                    || library.Equals("kernel32", StringComparison.OrdinalIgnoreCase)
                    || library.Equals("ntdll", StringComparison.OrdinalIgnoreCase)
                    || library.Contains(".so", StringComparison.Ordinal) => Origin.OtherSystem,
            _ => Origin.Folder,
        };

    /// <summary>The file that the runtime would load for a library's name, as it looks for one on macOS.</summary>
    private static string? InFolder(string folder, string library) =>
        new[] { library, $"{library}.dylib", $"lib{library}.dylib", $"lib{library}" }.FirstOrDefault(name =>
            File.Exists(Path.Combine(folder, name))
        );

    /// <summary>Native code, rather than an assembly, the build's lists or data.</summary>
    private static bool IsNative(string path)
    {
        if (Path.GetExtension(path) is ".dylib" or ".so")
            return true;
        using var stream = File.OpenRead(path);
        Span<byte> start = stackalloc byte[4];
        if (stream.Read(start) < 4)
            return false;
        if (start[0] == 'M' && start[1] == 'Z')
        {
            stream.Position = 0;
            using var image = new PEReader(stream);
            return !image.HasMetadata;
        }
        return start.SequenceEqual("\u007fELF"u8) || MachOFile.IsMachO(start);
    }
}
