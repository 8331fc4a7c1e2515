/*
 * Decides from a file's bytes, without loading it, whether it is a 64-bit Mach-O image for macOS
 * on arm64. WhyNotForMacArm64 sorts files by their first four bytes; a universal file is searched
 * for its arm64 part, which then passes the same test as a thin file. A null answer means that
 * nothing was found against the file, and any other is a phrase to follow the file's name in a
 * message.
 */
using System.Buffers.Binary;

namespace Pinewind.Workbench;

/// <summary>What the header of a program or library for Apple's systems says it was built for.</summary>
internal static class MachOFile
{
    private const uint Thin64 = 0xfeedfacf;
    private const uint Fat = 0xcafebabe;
    private const uint Fat64 = 0xcafebabf;
    private const int Arm64 = 0x0100000c;
    private const uint BuildVersion = 0x32;
    private const uint LeastMacVersion = 0x24;
    private const uint PlatformMac = 1;

    /// <summary>
    /// Needs at least four bytes. A thin file's number is stored little-endian, a universal file's
    /// big-endian, hence the two reads.
    /// </summary>
    public static bool IsMachO(ReadOnlySpan<byte> start) =>
        BinaryPrimitives.ReadUInt32LittleEndian(start) == Thin64
        || BinaryPrimitives.ReadUInt32BigEndian(start) is Fat or Fat64;

    /// <summary>Why the file would not load on a Mac with an Apple processor, or null if it would.</summary>
    public static string? WhyNotForMacArm64(string path)
    {
        var bytes = File.ReadAllBytes(path);
        // 32 bytes is the length of the 64-bit header, which WhyNotInThin reads without checking
        // again.
        if (bytes.Length < 32)
            return "is too short to be a program or a library";
        // Read big-endian, the number shows the bytes in file order, so the shift by 16 leaves the
        // first two, "MZ" in a Windows file.
        return BinaryPrimitives.ReadUInt32BigEndian(bytes) switch
        {
            Fat or Fat64 => WhyNotInFat(bytes),
            _ when BinaryPrimitives.ReadUInt32LittleEndian(bytes) == Thin64 => WhyNotInThin(bytes),
            0x7f454c46 => "is built for Linux",
            var magic when magic >> 16 == 0x4d5a => "is built for Windows",
            _ => "is not a Mach-O file",
        };
    }

    /// <summary>A universal file holds one build for each processor, and is read as the one for this processor.</summary>
    private static string? WhyNotInFat(byte[] bytes)
    {
        var is64 = BinaryPrimitives.ReadUInt32BigEndian(bytes) == Fat64;
        var count = BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(4));
        for (var i = 0; i < count; i++)
        {
            // Entries follow an 8-byte header, 20 bytes each or 32 in the 64-bit form: the second
            // starts at 28 or at 40.
            var entry = bytes.AsSpan(8 + i * (is64 ? 32 : 20));
            if (BinaryPrimitives.ReadInt32BigEndian(entry) != Arm64)
                continue;
            var (offset, size) = is64
                ? (BinaryPrimitives.ReadUInt64BigEndian(entry[8..]), BinaryPrimitives.ReadUInt64BigEndian(entry[16..]))
                : (BinaryPrimitives.ReadUInt32BigEndian(entry[8..]), BinaryPrimitives.ReadUInt32BigEndian(entry[12..]));
            // The 32 bytes are again for the header that WhyNotInThin reads.
            if (offset + size > (ulong)bytes.Length || size < 32)
                return "is cut short";
            return BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan((int)offset)) == Thin64
                ? WhyNotInThin(bytes.AsSpan((int)offset, (int)size))
                : "holds an arm64 part that is not a 64-bit Mach-O file";
        }
        return "is universal but holds no build for arm64";
    }

    private static string? WhyNotInThin(ReadOnlySpan<byte> image)
    {
        if (BinaryPrimitives.ReadInt32LittleEndian(image[4..]) != Arm64)
            return $"is built for another processor (CPU type 0x{BinaryPrimitives.ReadInt32LittleEndian(image[4..]):x})";
        var commands = BinaryPrimitives.ReadUInt32LittleEndian(image[16..]);
        // The load commands start right after the header, and each begins with its type and its
        // size, 4 bytes apiece.
        var at = 32;
        for (var i = 0; i < commands && at + 8 <= image.Length; i++)
        {
            var (command, size) = (
                BinaryPrimitives.ReadUInt32LittleEndian(image[at..]),
                BinaryPrimitives.ReadInt32LittleEndian(image[(at + 4)..])
            );
            // This older command is specific to macOS, so it settles the matter without a platform
            // field.
            if (command == LeastMacVersion)
                return null;
            if (command == BuildVersion)
                return
                    BinaryPrimitives.ReadUInt32LittleEndian(image[(at + 8)..]) is var platform
                    && platform == PlatformMac
                    ? null
                    : $"is built for another of Apple's systems (platform {platform})";
            // A size below 8 cannot cover the command's own two fields, and zero or less would
            // stop the walk from moving forward.
            if (size < 8)
                break;
            at += size;
        }
        return "does not say which system it is built for";
    }
}
