namespace Pinewind.Desktop.Tests;

internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = Reason;

    public static string? Reason =>
        OperatingSystem.IsLinux() ? null : "Only Linux has a virtual screen and a movable save folder.";
}

internal sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = LinuxFactAttribute.Reason;
}

/// <summary>For a test that mounts a file system over its folder, which only root may do.</summary>
internal sealed class MountingTheoryAttribute : TheoryAttribute
{
    public MountingTheoryAttribute() =>
        Skip =
            LinuxFactAttribute.Reason
            ?? (Environment.UserName == "root" ? null : "Mounting a full or read-only disk over the save needs root.");
}
