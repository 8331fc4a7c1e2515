namespace Pinewind.Game;

public static partial class UtilExtension
{
    /// <summary>The look of a button whose price can be paid but which still cannot be used.</summary>
    public const float Faded = 0.6f;

    /// <summary>An image without a size of its own takes the sprite's.</summary>
    public static void SetIcon(this Image image, AtlasType atlasType, string iconName) =>
        image.Sprite = GameEntry.Atlas.LoadSprite(atlasType, iconName);

    public static void SetIcon(this Image image, string iconName) => image.SetIcon(AtlasType.IconAtlas, iconName);

    public static void SetGray(this Image image) => image.Gray = true;

    public static void Reset(this Image image) => image.Gray = false;

    public static void SetGray(this MyButton button, bool includeChilds = false) =>
        Paint(button, gray: true, includeChilds);

    public static void Reset(this MyButton button, bool includeChilds = false) =>
        Paint(button, gray: false, includeChilds);

    /// <summary>Greys a button, with all that is on it, while it has nothing to give.</summary>
    public static void SetAvailable(this MyButton button, bool isAvailable) =>
        Paint(button, gray: !isAvailable, includeChilds: true);

    public static void SetFade(this MyButton button, float fade)
    {
        Util.SetMyButtonState(button, fade != 1);
        button.Color = button.Color.WithAlpha(fade);
    }

    /// <summary>Shows on a button whether the player can pay a price.</summary>
    public static void CheckState(this MyButton button, ButtonPriceType priceType, double price, int honour = 0)
    {
        if (!Enum.IsDefined(priceType))
            return;

        var isAffordable = price <= priceType.Balance();
        if (priceType == ButtonPriceType.Spring)
        {
            button.SetFade(isAffordable ? 1 : Faded);
            return;
        }

        Paint(button, gray: !isAffordable, includeChilds: priceType == ButtonPriceType.DP);
        if (isAffordable && priceType != ButtonPriceType.DP)
            button.SetFade(GameEntry.Data.Honour < honour ? Faded : 1);
    }

    private static void Paint(MyButton button, bool gray, bool includeChilds)
    {
        Util.SetMyButtonState(button, gray);
        button.Gray = gray;
        if (includeChilds)
            foreach (var image in button.GetAllInChildren<Image>(includeInactive: true))
                image.Gray = gray;
    }
}
