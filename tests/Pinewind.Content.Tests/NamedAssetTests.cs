/*
 * Compares the names that tables and source code ask for with the names the asset library can
 * supply. Names come from data rows, from enums or from GameSource patterns, and AssertExist or
 * AssertClips reports those with no match. Some checks also run the other way, or make the assets
 * and look inside them, since clips and way points exist only within templates.
 */
namespace Pinewind.Game.Tests;

/// <summary>Whatever the code or a table asks for by name exists. Texts have <see cref="TextKeyTests"/>.</summary>
public sealed class NamedAssetTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each has its own rig. It is created before the
    /// test body runs, which the static Data property depends on.
    /// </summary>
    private readonly GameRig _game = GameRig.Managers();

    private static DataManager Data => GameEntry.Data;
    private AssetLibrary Assets => _game.Runtime.Assets;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_sprite_exists()
    {
        AssertExist<Sprite>(
            TableSet
                .Shipped()
                .AllRows.SelectMany(row => TableCheck.Named(row, TableCheck.SpriteColumns), (_, cell) => cell.Value)
        );
        AssertExist<Sprite>(Data.DailyRewardDatas.Select(day => day.Reward.IconName));
        AssertExist<Sprite>(Data.BuildingDatas.Select(hall => $"Hall_{hall.ID}"));

        // A sprite's name starts with its family: "Icon_", "Frame_" and so on. Some families name templates too.
        var families = Assets.Names<Sprite>().Where(name => name.Contains('_')).Select(name => name.Split('_')[0]);
        // Takes quoted names that start with a known family. A literal followed by " +" is
        // skipped, as it is only the beginning of a name completed at run time.
        var written = GameSource.Names(
            $@"""((?:{string.Join('|', families.Distinct())})_\w+)""(?! \+)",
            "Pinewind.Game/"
        );
        AssertExist<Sprite>(written.Except(Assets.Names<Node>()));
    }

    [Fact]
    public void Every_sound_exists_and_none_is_made_in_vain()
    {
        AssertExist<AudioClip>(GameSource.Names(@"""(YX_\w+)"""));
        AssertExist<AudioClip>(GameSource.Names(@"Play(?:Sound|Music)\(""([^""]+)"""));
        // The reverse check: each clip must be quoted somewhere outside a Sounds folder, or its
        // own definition would count as its use.
        Assert.Empty(Assets.Names<AudioClip>().Except(GameSource.Names(@"""(\w+)""", "^(?!.*/Sounds/)")));
    }

    [Fact]
    public void Every_guide_and_visitor_has_its_tree()
    {
        AssertExist<TreeTask>(Enum.GetNames<GuideID>().Except(["None"]));
        AssertExist<TreeTask>(GameSource.Names(@"nameof\((AI_\w+)\)"));
    }

    [Fact]
    public void Every_pool_and_duellist_has_its_template()
    {
        // Most pools are named after their class; the others have families of their own.
        AssertExist<Node>(GameSource.Names(@"CreateObj<(\w\w+)>\((?![\w.]*(?:Name|Honour))", "Pinewind.Game/"));
        AssertExist<Node>(GameSource.Names(@"""(TX_\w+)"""));
        AssertExist<Node>(GameSource.Names(@"""(Monster_[A-Za-z]+)""", "Pinewind.Game/"));
        AssertExist<Node>(Data.TowerAvatarDatas.Select(avatar => TowerFight.FighterTemplate(avatar.IconName)));
    }

    [Fact]
    public void Every_hero_can_fight_with_every_weapon()
    {
        var weapons = Data.WeaponDatas.ConvertAll(weapon => weapon.ID);
        foreach (var hero in Data.PowerBookDatas)
        {
            // The skin from before needs only the bare Stand clip, while the later skin needs the
            // full set below.
            AssertClips(HeroView.TemplateOf(hero.SkinNameBefore), "Stand");
            var skin = HeroView.TemplateOf(hero.SkinName);
            // The appended empty prefix adds the unarmed pair: a weapon gives "{id}_Stand" and
            // "{id}_Move", the empty string gives "Stand" and "Move".
            AssertClips(
                skin,
                weapons.Select(id => $"{id}_").Append("").SelectMany(id => (string[])[id + "Stand", id + "Move"])
            );

            // The hero's own ID joins the weapons, because his own strikes are named in the same
            // way.
            var strikes = weapons.Append(hero.ID).SelectMany(id => (string[])[$"{id}_Hit", $"{id}_Critical"]);
            // Each strike must carry the hit event exactly once, neither missing nor repeated.
            Assert.All(
                AssertClips(skin, strikes),
                clip => Assert.Single(clip.Events, it => it.Name == CurRole.HitEvent)
            );
        }
    }

    [Fact]
    public void Every_adventure_has_its_monsters_and_its_backdrop()
    {
        var levels = Data.AdventureDatas;
        foreach (
            var monster in levels.SelectMany(it => (string[])[it.MonsterSkeletonName, it.BossSkeletonName]).Distinct()
        )
            AssertClips(monster, "Idle", "Behit");
        foreach (var level in levels.DistinctBy(level => level.BgName))
            new Backdrop().Show(level.BgName);

        // The atlas collects the sprites it could not find while the backdrops were shown, so this
        // has to come after the loop.
        Assert.Empty(GameEntry.Atlas.MissingSprites);
    }

    /// <summary>The names that facilities put together are asked for as their map starts, which many tests run.</summary>
    [Fact]
    public void Every_template_can_be_made_and_every_clip_effect_and_way_point_is_in_one()
    {
        // ToList makes each template once. Without it, every call of All would make them all
        // again.
        var templates = Assets.Names<Node>().Select(Assets.Make<Node>).ToList();
        IEnumerable<T> All<T>()
            where T : class => templates.SelectMany(node => node.GetAllInChildren<T>(includeInactive: true));

        var clips = All<Animator>().SelectMany(animator => animator.Clips.All, (_, clip) => clip.Name);
        var played = GameSource.Names(
            @"\.?(?:Play|PlayAnim|Loop)\(""([^""]+)""[,)]",
            "Pinewind.Game/(Characters|Facilities|Adventure)/"
        );
        // A played name may be either a clip or an effect, so it is a fault only if both sets lack
        // it.
        Assert.Empty(played.Except(clips).Except(Assets.Names<Emitter[]>()));

        var sought = GameSource.Names(@"(?:FindNode|new Seek)\(""([^""]+)""");
        Assert.Empty(sought.Except(All<PointNode>().Select(point => point.Node.Name)));
    }

    /// <summary>
    /// Lists just the missing names, each once. An empty input passes, which is why
    /// GameSource.Names insists on finding something.
    /// </summary>
    private void AssertExist<T>(IEnumerable<string> names) => Assert.Empty(names.Except(Assets.Names<T>()));

    private IEnumerable<Clip> AssertClips(string template, params IEnumerable<string> names)
    {
        var clips = Assets.Make<Node>(template).GetInChildren<Animator>(includeInactive: true)!.Clips;
        // Missing clips are reported here, before the result is built, so the lookups below cannot
        // give null.
        Assert.Empty(names.Where(name => clips.Find(name) is null).Select(name => $"{template}: {name}"));
        return names.Select(name => clips.Find(name)!);
    }
}
