namespace Pinewind.Rig;

public sealed partial class GameRig
{
    /// <summary>A guide's script holds the screen. One that is only waiting for its turn does not.</summary>
    public bool IsGuided => GameEntry.UI.GetUI<UIGuideMask>() is not null;

    /// <summary>The guide's dialog or finger, while it waits for the player.</summary>
    public UIBase? GuidePrompt => (UIBase?)GameEntry.UI.GetUI<UIFinger>() ?? GameEntry.UI.GetUI<UIDialog>();

    /// <summary>Plays the guide on screen to its end, tapping nothing but its dialogs and its finger.</summary>
    /// <param name="atPrompt">Is called before each answer.</param>
    public void FollowGuide(Action<UIBase>? atPrompt = null)
    {
        const int MostPrompts = 60;
        for (var answered = 0; AwaitPrompt() is { } prompt; answered++)
        {
            if (answered == MostPrompts)
                throw new RigException($"The guide {GameEntry.Guide.CurGuid} never ends.");
            atPrompt?.Invoke(prompt);
            AnswerGuide();
        }
    }

    /// <summary>Runs until the guide wants a tap; null once it has ended.</summary>
    public UIBase? AwaitPrompt()
    {
        RunUntil(() => !IsGuided || GuidePrompt is not null, seconds: 60);
        return GuidePrompt;
    }

    /// <summary>Taps the finger, or reads one message of the dialog.</summary>
    public void AnswerGuide()
    {
        if (GuidePrompt is UIFinger finger)
            Tap(finger.btnFinger);
        else if (GuidePrompt is UIDialog dialog)
        {
            if (!dialog.IsComplete)
                Tap(Screen.Size / 2);
            Tap(Screen.Size / 2);
        }
    }
}
