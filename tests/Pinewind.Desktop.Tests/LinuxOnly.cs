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
