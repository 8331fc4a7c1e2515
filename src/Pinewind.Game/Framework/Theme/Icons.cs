namespace Pinewind.Game;

/// <summary>The names of the sprites that all panels share.</summary>
public static class Icons
{
    public const string Money = "Img_ty_cash";
    public const string Diamond = "Img_ty_zuan";
    public const string Spring = "Img_ty_shui";
    public const string Sage = "Img_ty_guo";
    public const string DP = "Img_ty_bs";
    public const string Honour = "Img_ty_honour";
    public const string Power = "Img_ty_power";
    public const string Exp = "Img_ty_exp";
    public const string Stamina = "Img_ty_stamina";
    public const string Attack = "Img_zlb_attack";
    public const string Defence = "Img_zlb_defensive";
    public const string Health = "Img_zlb_healing";
    public const string Tactics = "Img_zlb_blessing";
    public const string NoWeapon = "Img_zlb_kong";

    public const string Alert = "Icon_alert";
    public const string Arrow = "Icon_arrow";
    public const string Check = "Icon_check";
    public const string Clock = "Icon_clock";
    public const string Close = "Icon_close";
    public const string Down = "Icon_down";
    public const string Gift = "Icon_gift";
    public const string Hand = "Icon_hand";
    public const string Help = "Icon_help";
    public const string Info = "Icon_info";
    public const string Lock = "Icon_lock";
    public const string Music = "Icon_music";
    public const string Next = "Icon_next";
    public const string People = "Icon_people";
    public const string Plus = "Icon_plus";
    public const string Previous = "Icon_previous";
    public const string Seat = "Icon_seat";
    public const string Settings = "Icon_settings";
    public const string Sound = "Icon_sound";
    public const string Star = "Icon_star";
    public const string Target = "Icon_target";
    public const string Up = "Icon_up";
    public const string Video = "Icon_video";

    public static string Of(ButtonPriceType currency) =>
        currency switch
        {
            ButtonPriceType.Money => Money,
            ButtonPriceType.Diamond => Diamond,
            ButtonPriceType.Spring => Spring,
            _ => DP,
        };
}
