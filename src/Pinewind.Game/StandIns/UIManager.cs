/*
 * Answers null for any requested panel type, so callers must check.
 */
namespace Pinewind.Game;

public sealed class UIManager : Singleton<UIManager>
{
    public T? GetUI<T>()
        where T : class => null;
}
