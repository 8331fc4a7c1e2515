namespace Pinewind.Game;

// What flies stays under the interface's root all the way, so it lands even if its target's panel closes meanwhile.
public sealed partial class Util
{
    private const int CoinsAtLowLevel = 7;
    private const int Bounces = 4;

    /// <summary>Scatters coins over the screen and gathers them on a widget; calls back when the first one lands.</summary>
    public static void DoRewardAnim(
        string assetName,
        Widget target,
        Action? callback,
        bool needBounce = false,
        int objNum = 8
    )
    {
        var count = Level == DevicePerformanceLevel.Low ? CoinsAtLowLevel : objNum;
        var goal = new Goal(target);
        for (var i = 0; i < count; i++)
        {
            var index = i;
            var coin = GameEntry.Pool.CreateObj<RewardCoin>(assetName, GameEntry.UI.GetUIRoot());
            coin.Node.LocalPosition = Vector3.Zero;
            coin.Node.MoveLocalTo(Scatter(400, 300), 0.6f)
                .Eased(Ease.OutCirc)
                .Unscaled()
                .OnComplete(() => FlyTo(coin.Node, goal, delay: index * 0.01f).OnComplete(Land));

            void Land()
            {
                if (needBounce)
                    Bounce(coin);
                else
                    coin.RecycleSelf();
                if (index == 0)
                    Credit(callback);
            }
        }
    }

    /// <summary>Shows the honour gained in the middle of the screen, flies its star to a widget and calls back.</summary>
    public static void DoHonourAnim(double honour, Widget target, Action? callback)
    {
        var effect = GameEntry.Pool.CreateObj<AddHonourVFX>(RewardTemplates.Honour, GameEntry.UI.GetUIRoot());
        effect.Init(honour);
        FlyTo(effect.objStar, new Goal(target), delay: 1)
            .OnComplete(() => effect.RecycleSelf())
            .OnComplete(() => Credit(callback));
    }

    private static Vector3 Scatter(float x, float y) => new(Dice.Looks.Range(-x, x), Dice.Looks.Range(-y, y), 0);

    private static Tween FlyTo(Node flier, Goal goal, float delay) =>
        flier.MoveTo(goal.Position, 1).Eased(Ease.InBack).Delayed(delay).Unscaled();

    private static void Credit(Action? callback)
    {
        callback?.Invoke();
        GameEntry.Event.Send(EventID.RefreshDataUI);
    }

    private static void Bounce(RewardCoin coin)
    {
        var node = coin.Node;
        node.ScaleTo(0, 1).Linear().Unscaled();
        var hops = node.Sequence();
        for (var n = Bounces; n >= 0; n--)
            hops.Then(
                node.MoveLocalTo(node.LocalPosition + Scatter(20, 20) * n, (n + 1) * 0.075f).Eased(Ease.InOutBounce)
            );
        hops.Unscaled().OnComplete(() => coin.RecycleSelf());
    }

    /// <summary>Where a widget is, or where it was at first if it has been destroyed since.</summary>
    private sealed class Goal(Widget target)
    {
        private readonly Vector3 _atFirst = target.Position;

        public Vector3 Position => target.IsDestroyed ? _atFirst : target.Position;
    }
}
