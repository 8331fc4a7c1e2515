/*
 * Makes tweens of a node's position, scale and rotation by handing Tween.To a getter, a setter and
 * a way to blend. The getter runs only when the tween begins, so a delayed one starts from where
 * the node is by then. KillTweens touches no tween itself: it raises TweenEra, and those made
 * under an earlier number stop being active.
 */
namespace Pinewind.Engine;

public partial class Node
{
    /// <summary>Tweens live only in the era they were made in.</summary>
    internal int TweenEra { get; private set; }

    /// <summary>Kills every tween and delayed call that this node owns.</summary>
    public void KillTweens() => TweenEra++;

    /// <summary>
    /// It runs from now on, and while empty it lasts 0 seconds, so add its steps before it is first
    /// stepped or it completes without them.
    /// </summary>
    public TweenSequence Sequence() => new(this);

    public Tween MoveTo(Vector3 position, float seconds) =>
        Tween.To(this, () => Position, v => Position = v, position, seconds, Vector3.Lerp);

    public Tween MoveLocalTo(Vector3 position, float seconds) =>
        Tween.To(this, () => LocalPosition, v => LocalPosition = v, position, seconds, Vector3.Lerp);

    /// <summary>
    /// Reads the position afresh at each update and replaces X alone, so it can run beside
    /// MoveLocalYTo.
    /// </summary>
    public Tween MoveLocalXTo(float x, float seconds) =>
        Tween.To(
            this,
            () => LocalPosition.X,
            v => LocalPosition = LocalPosition with { X = v },
            x,
            seconds,
            float.Lerp
        );

    public Tween MoveLocalYTo(float y, float seconds) =>
        Tween.To(
            this,
            () => LocalPosition.Y,
            v => LocalPosition = LocalPosition with { Y = v },
            y,
            seconds,
            float.Lerp
        );

    public Tween ScaleTo(float scale, float seconds) => ScaleTo(new Vector3(scale), seconds);

    public Tween ScaleTo(Vector3 scale, float seconds) =>
        Tween.To(this, () => LocalScale, v => LocalScale = v, scale, seconds, Vector3.Lerp);

    /// <summary>Turns the short way to a rotation in the world.</summary>
    public Tween RotateTo(Vector3 euler, float seconds) =>
        Tween.To(this, () => Rotation, v => Rotation = v, Angles.FromEuler(euler), seconds, Quaternion.Slerp);
}
