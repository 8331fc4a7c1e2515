/*
 * Answers with settings that a test can change, and lists addresses instead of opening them.
 */
namespace Pinewind.Rig;

public sealed class FakeDevice : IDevice
{
    public SystemLanguage Language { get; set; } = SystemLanguage.English;
    public Reachability Reachability { get; set; } = Reachability.LocalNetwork;
    public List<Uri> OpenedUrls { get; } = [];

    public void OpenUrl(Uri address) => OpenedUrls.Add(address);
}
