namespace Pinewind.Desktop;

public sealed class SaveInUseException(Exception cause)
    : IOException("Pinewind is already running on this save.\n松风武院已在运行。", cause);
