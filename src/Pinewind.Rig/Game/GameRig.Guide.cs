using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pinewind.Rig;

public sealed partial class GameRig
{
    /// <summary>
    /// A guide's script holds the screen, or has given it back only until the player has looked. One that is only
    /// waiting for its turn does not.
    /// </summary>
    public bool IsGuided => GameEntry.UI.GetUI<UIGuideMask>() is not null || GameEntry.Guide.HasHandedBack;

    /// <summary>The guide's dialog or finger, while it waits for the player.</summary>
    public UIBase? GuidePrompt => (UIBase?)GameEntry.UI.GetUI<UIFinger>() ?? GameEntry.UI.GetUI<UIDialog>();

    /// <summary>The prompt takes taps: a guide's first one lets those through that come quicker than a reader.</summary>
    public bool IsPromptReady => GuidePrompt is { } prompt && !PressThrough.IsOn(prompt.Root);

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

    /// <summary>Which steps of the running script are under way. It changes whenever the script moves on.</summary>
    public static string GuideStep
    {
        get
        {
            var running = new List<int>();
            if (GameEntry.Guide.Node.Get<BehaviorTree>() is { IsDestroyed: false } tree && RootOf(tree) is { } root)
                Walk(root, running, [], 0);
            return string.Join(' ', running);
        }
    }

    /// <summary>Plays the guide as <see cref="FollowGuide"/> does, until its script has moved on so many times.</summary>
    /// <returns>Whether the guide is still on.</returns>
    public bool FollowGuideFor(int steps)
    {
        const int MostFrames = 100_000;
        var (at, moved) = (GuideStep, 0);
        void Count()
        {
            if (GuideStep is var now && now != at)
                (at, moved) = (now, moved + 1);
        }

        Stepped += Count;
        try
        {
            for (var frames = 0; IsGuided && moved < steps; frames++)
            {
                if (frames == MostFrames)
                    throw new RigException($"The guide {GameEntry.Guide.CurGuid} never ends.");
                if (!IsPromptReady)
                    Step();
                else
                    AnswerGuide();
            }
        }
        finally
        {
            Stepped -= Count;
        }

        return IsGuided;
    }

    /// <summary>Runs until the guide wants a tap; null once it has ended.</summary>
    public UIBase? AwaitPrompt()
    {
        RunUntil(() => !IsGuided || IsPromptReady, seconds: 60);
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

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_root")]
    private static extern ref TreeTask? RootOf(BehaviorTree tree);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_isRunning")]
    private static extern ref bool IsRunning(TreeTask task);

    private static TreeTask[] Within(object? value) =>
        value switch
        {
            TreeTask one => [one],
            TreeTask[] many => many,
            _ => [],
        };

    // Numbers the tasks in the order that they are written, and notes those that are running.
    private static int Walk(TreeTask task, List<int> running, HashSet<TreeTask> seen, int number)
    {
        if (!seen.Add(task))
            return number - 1;
        if (IsRunning(task))
            running.Add(number);
        foreach (var field in task.GetType().GetFields(BindingFlags.Instance | BindingFlags.NonPublic))
        foreach (var child in Within(field.GetValue(task)))
            number = Walk(child, running, seen, number + 1);
        return number;
    }
}
