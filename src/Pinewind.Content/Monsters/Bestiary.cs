/*
 * Turns a table of monsters into named assets: map visitors, battle fighters, bosses, portraits
 * and tower fighters. Each species holds one describing function and two forms of it, common and
 * boss. A form builds its body and its skinned mesh on first use and keeps them, so every creature
 * made from it shares them but has bones of its own.
 */
namespace Pinewind.Content;

/// <summary>The twelve monsters: each as a fighter, as a boss, as a visitor to the school, and as pictures.</summary>
public sealed class Bestiary : IAssetSource
{
    private const float Height = 3,
        BossScale = 1.25f,
        VisitorScale = 1.5f;

    /// <summary>In the tower monsters fight at the size of people.</summary>
    private const float TowerScale = 0.78f;

    /// <summary>
    /// Name and ID both end up in asset names, so each has to be unique in the table. Renaming a
    /// species also renames its templates, as "Bee" gives "Monster_Bee", "Fighter_Bee" and
    /// "Fighter_Bee_Boss".
    /// </summary>
    private static readonly Species[] All =
    [
        new(MonsterID.蜂刺, "Bee", Vermin.Stinger),
        new(MonsterID.食人花, "Cannibal", Maneaters.Snapjaw),
        new(MonsterID.饕餮兽, "Lion", Beasts.Glutton),
        new(MonsterID.翠笋妖, "Bamboo", Woodfolk.BambooImp),
        new(MonsterID.血色花, "Flower", Maneaters.BloodBlossom),
        new(MonsterID.枯树怪, "Tree", Woodfolk.Deadwood),
        new(MonsterID.四角兽, "SiJiaoShou", Beasts.Fourhorn),
        new(MonsterID.蝎子精, "XieZiJing", Vermin.Scorpion),
        new(MonsterID.雪狼兽, "XueLangShou", Beasts.SnowWolf),
        new(MonsterID.异植怪, "YiZhiGuai", Vermin.Weirdweed),
        new(MonsterID.刺棘怪, "JingJiGuai", Woodfolk.Bramble),
        new(MonsterID.食人花怪, "ShiRenHua", Maneaters.FrostMaw),
    ];

    private static readonly Emitter Embers = new(ParticleShape.Glow, Palette.Flame, Palette.Gold)
    {
        Count = 14,
        Stream = true,
        Delay = -2,
        Life = 1.6f,
        Origin = new(0, 0.6f, 0),
        Area = new(3, 1, 3),
        Direction = Vector3.UnitY,
        Spread = 12,
        Speed = 1.5f,
        Sway = 0.2f,
        Size = 0.3f,
    };

    /// <summary>The templates that fight in battles. A boss's has "_Boss" after its name.</summary>
    public static IEnumerable<string> Fighters => All.Select(species => species.Fighter);

    /// <summary>
    /// Nothing is modelled here. The lambdas run only when an asset is wanted, and each keeps its
    /// own species because the loop variable is new in every round.
    /// </summary>
    public void Register(AssetLibrary assets)
    {
        foreach (var species in All)
        {
            assets.Add($"Monster_{species.Name}", () => Visitor(species));
            assets.Add(species.Fighter, () => new Node(species.Name).With(species.Common.Make()));
            assets.Add($"{species.Fighter}_Boss", () => Boss(species));
            AddAvatar($"Monster_{species.ID}", species.Common);
            AddAvatar($"Boss_{species.ID}", species.Boss);
        }

        // One name yields both a portrait and a tower fighter. The boss form gets the same
        // TowerScale as the common one here, without BossScale or embers.
        void AddAvatar(string name, Form form)
        {
            assets.Add<Sprite>(name, form.Portrait);
            assets.Add<Node>(
                TowerFight.FighterTemplate(name),
                () => new Node(name) { LocalScale = new(TowerScale) }.With(form.Make())
            );
        }
    }

    private static Node Visitor(Species species)
    {
        // Turned to the map's camera, and leaning back so that it sees the face.
        var creature = species.Common.Make();
        (creature.LocalEuler, creature.LocalScale, creature.Lean) = (new(0, -28, 0), new(VisitorScale), -16);
        // Height is for a creature at scale 1, so it grows with the visitor: 3 * 1.5 = 4.5.
        return Monster.Create(species.ID, creature, Height * VisitorScale);
    }

    /// <summary>
    /// The scale sits on the creature and not on the root, so the embers keep the size given in
    /// their emitter.
    /// </summary>
    private static Node Boss(Species species)
    {
        var creature = species.Boss.Make();
        creature.LocalScale = new(BossScale);
        return new Node(species.Name).With(creature).With(new ParticleEffect(Embers) { PlaysOnEnable = true });
    }

    /// <param name="Describe">Gives the body of the boss, or of the common sort.</param>
    private sealed record Species(MonsterID ID, string Name, Func<bool, BodyPart> Describe)
    {
        public string Fighter => $"Fighter_{Name}";
        public Form Common { get; } = new(() => Describe(false));
        public Form Boss { get; } = new(() => Describe(true));
    }

    private sealed class Form
    {
        private readonly Lazy<BodyPart> _body;
        private readonly Lazy<Mesh> _skin;

        public Form(Func<BodyPart> describe)
        {
            _body = new(describe);
            // Skin numbers the bones parent first, in the same order in which Creature grows them,
            // so mesh and creature must come from the same body.
            _skin = new(() => Creature.Skin(_body.Value));
        }

        public Creature Make() => new(_body.Value, _skin);

        /// <summary>
        /// Draws the still model, which needs no bones, so a portrait does not cause the skin to be
        /// built.
        /// </summary>
        public MeshSprite Portrait() => new(() => _body.Value.Still.Mesh, new(300)) { Pitch = 12, Yaw = 160 };
    }
}
