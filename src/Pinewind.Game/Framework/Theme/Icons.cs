/*
 * Gives the sprites that panels share short names, each a constant that stands for an entry in
 * Sprites, and picks the sprite for a price's currency. Theme passes these strings on to load
 * pictures, and RoundButton and IconButton also use them as the widget's Name, so a changed value
 * renames those buttons too.
 */
namespace Pinewind.Game;

/// <summary>The names of the sprites that all panels share.</summary>
public static class Icons
{
    public const string Money = Sprites.Img_ty_cash;
    public const string Diamond = Sprites.Img_ty_zuan;
    public const string Spring = Sprites.Img_ty_shui;
    public const string Sage = Sprites.Img_ty_guo;
    public const string DP = Sprites.Img_ty_bs;
    public const string Honour = Sprites.Img_ty_honour;
    public const string Power = Sprites.Img_ty_power;
    public const string Exp = Sprites.Img_ty_exp;
    public const string Stamina = Sprites.Img_ty_stamina;
    public const string Attack = Sprites.Img_zlb_attack;
    public const string Defence = Sprites.Img_zlb_defensive;
    public const string Health = Sprites.Img_zlb_healing;
    public const string Tactics = Sprites.Img_zlb_blessing;
    public const string NoWeapon = Sprites.Img_zlb_kong;

    public const string Alert = Sprites.Icon_alert;
    public const string Arrow = Sprites.Icon_arrow;
    public const string Check = Sprites.Icon_check;
    public const string Clock = Sprites.Icon_clock;
    public const string Close = Sprites.Icon_close;
    public const string Down = Sprites.Icon_down;
    public const string Gift = Sprites.Icon_gift;
    public const string Hand = Sprites.Icon_hand;
    public const string Help = Sprites.Icon_help;
    public const string Info = Sprites.Icon_info;
    public const string Lock = Sprites.Icon_lock;
    public const string Music = Sprites.Icon_music;
    public const string Next = Sprites.Icon_next;
    public const string People = Sprites.Icon_people;
    public const string Plus = Sprites.Icon_plus;
    public const string Previous = Sprites.Icon_previous;
    public const string Seat = Sprites.Icon_seat;
    public const string Settings = Sprites.Icon_settings;
    public const string Sound = Sprites.Icon_sound;
    /// <summary>
    /// The lit half of Theme.Stars; the unlit half is Sprites.Icon_star_empty, so change the two
    /// together.
    /// </summary>
    public const string Star = Sprites.Icon_star;
    public const string Target = Sprites.Icon_target;
    public const string Up = Sprites.Icon_up;
    public const string Video = Sprites.Icon_video;

    /// <summary>
    /// Currencies without an arm of their own fall through to DP instead of throwing, so a new
    /// ButtonPriceType shows that icon until it gets an arm here. For example,
    /// ButtonPriceType.Spring gives Sprites.Img_ty_shui.
    /// </summary>
    public static string Of(ButtonPriceType currency) =>
        currency switch
        {
            ButtonPriceType.Money => Money,
            ButtonPriceType.Diamond => Diamond,
            ButtonPriceType.Spring => Spring,
            _ => DP,
        };
}
