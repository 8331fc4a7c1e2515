/*
 * Builds fifty rows of dice names, each holding the same trait and beast in fifteen languages. The
 * row number alone picks the pair, so a name means much the same whichever language is read. Each
 * language's entry supplies its words and the order they are joined in, and its Language string
 * also names the field that receives the result.
 */
using static Pinewind.Workbench.Curves;

namespace Pinewind.Workbench;

/// <summary>Fifty names for the dice: ten traits by five beasts, all masculine where a language minds.</summary>
internal static class PlayerNames
{
    // In a pattern {0} is the trait and {1} the beast.
    // csharpier-ignore
    private static readonly (string Language, string Pattern, string Traits, string Beasts)[] Languages =
    [
        ("Chinese", "{0}{1}", "金色 疾风 沉默 贪吃 瞌睡 勇敢 智慧 赤红 雪白 快乐", "猛虎 蛟龙 孤狼 猎鹰 大熊"),
        ("ChineseTraditional", "{0}{1}", "金色 疾風 沉默 貪吃 瞌睡 勇敢 智慧 赤紅 雪白 快樂", "猛虎 蛟龍 孤狼 獵鷹 大熊"),
        ("English", "{0} {1}", "Golden Swift Silent Hungry Sleepy Brave Wise Red White Merry", "Tiger Dragon Wolf Falcon Bear"),
        ("French", "{1} {0}", "doré rapide muet affamé endormi vaillant sage rouge blanc joyeux", "Tigre Dragon Loup Faucon Ours"),
        ("German", "{0} {1}", "Goldener Flinker Stiller Hungriger Müder Tapferer Weiser Roter Weißer Froher", "Tiger Drache Wolf Falke Bär"),
        ("Indonesian", "{1} {0}", "Emas Gesit Sunyi Lapar Ngantuk Berani Bijak Merah Putih Riang", "Harimau Naga Serigala Elang Beruang"),
        ("Italian", "{1} {0}", "dorato veloce muto affamato assonnato audace saggio rosso bianco allegro", "Leone Drago Lupo Falco Orso"),
        ("Japanese", "{0}{1}", "黄金の 疾風の 静かな 腹ぺこの 眠たい 勇敢な 賢い 赤い 白い 陽気な", "虎 龍 狼 隼 熊"),
        ("Korean", "{0} {1}", "황금 날쌘 조용한 배고픈 졸린 용감한 지혜로운 붉은 하얀 즐거운", "호랑이 용 늑대 매 곰"),
        ("Portuguese", "{1} {0}", "Dourado Veloz Calado Faminto Sonolento Valente Sábio Vermelho Branco Alegre", "Tigre Dragão Lobo Falcão Urso"),
        ("Russian", "{0} {1}", "Золотой Быстрый Тихий Голодный Сонный Храбрый Мудрый Красный Белый Весёлый", "Тигр Дракон Волк Сокол Медведь"),
        ("Spanish", "{1} {0}", "Dorado Veloz Callado Hambriento Dormilón Valiente Sabio Rojo Blanco Alegre", "Tigre Dragón Lobo Halcón Oso"),
        ("Thai", "{1}{0}", "ทอง ว่องไว เงียบ หิวโซ ขี้เซา กล้าหาญ ฉลาด แดง ขาว ร่าเริง", "เสือ มังกร หมาป่า เหยี่ยว หมี"),
        ("Turkish", "{0} {1}", "Altın Çevik Sessiz Aç Uykucu Cesur Bilge Kızıl Ak Neşeli", "Kaplan Ejder Kurt Şahin Ayı"),
        ("Vietnamese", "{1} {0}", "Vàng Nhanh Lặng Đói Lười Gan Khôn Đỏ Trắng Vui", "Hổ Rồng Sói Ưng Gấu"),
    ];

    /// <summary>
    /// Dividing by 5 moves to the next trait after all five beasts, and the remainder picks the
    /// beast, so no pair comes twice. For i = 7, Name_8 is trait 1 with beast 2: "Swift Wolf" in
    /// English, "Loup rapide" in French. The indices reach 9 and 4, so a list with fewer words
    /// would fail.
    /// </summary>
    public static IEnumerable<BaseData> Rows() =>
        Each(
            50,
            i =>
            {
                var row = new PlayerNameData { ID = $"Name_{i + 1}" };
                // The field is found by reflection, so Language must match a public field of
                // PlayerNameData exactly. A misspelt one compiles, then throws here on the null
                // field.
                foreach (var (language, pattern, traits, beasts) in Languages)
                    typeof(PlayerNameData)
                        .GetField(language)!
                        .SetValue(row, string.Format(pattern, Words(traits)[i / 5], Words(beasts)[i % 5]));
                return row;
            }
        );
}
