/*
 * Signals that the save's lock file exists but could not be opened, keeping that failure as the
 * cause.
 */
namespace Pinewind.Desktop;

public sealed class SaveInUseException(Exception cause)
    : IOException("Pinewind is already running on this save.", cause);
