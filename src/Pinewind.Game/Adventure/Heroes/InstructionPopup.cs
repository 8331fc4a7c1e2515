/*
 * Lays out a popup from a title and pairs of icon and text key, one row for each pair in the order
 * given, with a closing button beneath. A concrete popup, such as the one about heroes, passes its
 * points to the constructor and needs no code of its own.
 */
namespace Pinewind.Game;

/// <summary>Explains something in a few illustrated points.</summary>
public abstract class InstructionPopup(string titleKey, params (string Icon, string Key)[] points) : UIPopup
{
    protected override Widget Build() =>
        Popup(
            titleKey,
            [
                .. points.Select(point =>
                    Theme.CardRow(Theme.Slot(out _, 140, point.Icon), Theme.Body(point.Key, size: 32).Left().Growing())
                ),
                Theme.Button(Texts.明白了).OnClick(OnCloseClick),
            ]
        );
}

public sealed class UIPowerBookInstruction()
    : InstructionPopup(
        Texts.侠客说明,
        ("Head_门生", Texts.侠客说明_加入),
        (Icons.Exp, Texts.侠客说明_经验),
        (Icons.Sage, Texts.侠客说明_升星),
        (Icons.Power, Texts.侠客说明_战力)
    );
