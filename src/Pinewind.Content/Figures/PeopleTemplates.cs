/*
 * Builds the node trees for students, applicants, bags and loose buckets, and registers their
 * builders with the asset library. NewPerson makes what students and applicants share: a root with
 * head tips and an animated figure beneath it. The builders then add bodies, props and effects to
 * that figure and store the references in the component on the root, which can later switch them
 * by index. The models sit in static fields, so the copies of a template share them.
 */
namespace Pinewind.Content;

/// <summary>The pooled people, and the things they carry about.</summary>
public sealed class PeopleTemplates : IAssetSource
{
    /// <summary>
    /// Measured from the person's root, above the figure's head.
    /// </summary>
    private static readonly Vector3 OverHead = new(0, 3.2f, 0);
    /// <summary>
    /// Idle comes first because an animator that plays on enable starts with the first clip.
    /// </summary>
    private static readonly ClipSet ApplicantClips = new(
        DailyMotions.Idle.Named("idle"),
        DailyMotions.Walk.Named("walk")
    );
    /// <summary>
    /// The lift is part of the model, so the item's own node stays at ground level.
    /// </summary>
    private static readonly Model FloatingBucket = Later(() => Gear.Bucket.Up(0.72f));

    /// <summary>Luggage set down on a bed.</summary>
    private static readonly Model[] Bags = [.. Trinkets.Luggage.Select(bag => bag.At(0, 0.38f, 0.3f))];

    /// <summary>Luggage on an applicant's back, shared by every applicant so that a new one makes no mesh of its own.</summary>
    private static readonly Model[] Carried = [.. Trinkets.Luggage.Select(bag => bag.At(0, 0.25f, -0.27f))];

    /// <summary>
    /// Passes builders, not finished nodes. The keys are type names, so renaming one of these types
    /// also renames its asset.
    /// </summary>
    public void Register(AssetLibrary assets)
    {
        assets.Add(nameof(Student), NewStudent);
        assets.Add(nameof(Npc), NewApplicant);
        assets.Add(nameof(Bag), NewBag);
        assets.Add(nameof(BucketItem), () => Loose(nameof(BucketItem), FloatingBucket).With(new BucketItem()));
    }

    /// <summary>
    /// Makes the figure first, since the bodies, props, effects and drills below all hang from it
    /// or its bones.
    /// </summary>
    public static Node NewStudent()
    {
        var (root, figure) = NewPerson(nameof(Student), StudentClips.All);
        // One body for each rank, in the order of Ranks.Outfits, so Student.Body is indexed by
        // rank. All start hidden.
        Node[] bodies = [.. Ranks.Outfits.Select(outfit => figure.Wear(outfit).Hidden())];
        // Shows the lowest rank; without this a new student would have no visible body.
        bodies[0].SetActive(true);
        // Goes on the figure, next to the animator. Its effects sit under Space so that they keep
        // in step with the poses, while those given to Student below hang from the figure or its
        // head.
        figure.Attach(
            new AnimEventTrigger
            {
                VFXShiHui = Effect(figure.Space, BodyEffects.Lime),
                VFXCaiTui = Effect(figure.Space, BodyEffects.Stamp),
                VFXZhangFeng = Effect(figure.Space, BodyEffects.PalmWind),
                VFXQiGongBo = Effect(figure.Space, BodyEffects.Beam),
                VFXKouQi = Effect(figure.Space, BodyEffects.Exhale),
                VFXYunQi = [Effect(figure.Space, BodyEffects.Aura)],
            }
        );
        return root.With(
            new Student
            {
                Model = figure,
                Head = figure[Bone.Head],
                Hips = figure[Bone.Hips],
                Body = bodies,
                objShadow = root.Add(Figure.Shadow()),
                CTShaoZi = One(StudentProps.Spoon),
                ObjBook = One(StudentProps.Book),
                MuTong = Each(StudentProps.Buckets),
                GangLing = One(StudentProps.Barbell),
                TiRe = Each(StudentProps.Weights),
                YanShi = One(StudentProps.Rock),
                MengYan = One(StudentProps.Blindfold),
                ShaoZi = Each(StudentProps.Ladles),
                ObjTiaoShen = Each(StudentProps.RopeHandles),
                GunFa = One(StudentProps.Staff),
                DanDao = One(StudentProps.Sabre),
                JianFa = One(StudentProps.Sword),
                QiangFa = One(StudentProps.Spear),
                GuangDao = One(StudentProps.Halberd),
                SanJieGun = One(StudentProps.SectionStaff),
                ShuangDao = Each(StudentProps.TwinSabres),
                GuaiGun = Each(StudentProps.Crutches),
                LiuXingChui = One(StudentProps.MeteorHammer),
                Anim_Wang = Carried(BuildingID.腿法, 5),
                TiaoShen = [Carried(BuildingID.敏捷, 0), AgilityDrills.RunningSkip.CarriedBy(figure)],
                Banzhuan = Carried(BuildingID.抗击打, 3),
                QinggongAnimLv1 = Carried(BuildingID.轻功, 0),
                DianXueAnimLv2 = Carried(BuildingID.点穴, 1),
                DianXueAnimLv5 = Carried(BuildingID.点穴, 4),
                ShiHouGongAnimLv3 = Carried(BuildingID.狮吼功, 2),
                SmokeVFX = Effect(figure, BodyEffects.Smoke),
                LvUpVFX = Effect(figure, BodyEffects.RankUp),
                MoneyVFX = Effect(figure, BodyEffects.Coins),
                FailVFX = Effect(figure, BodyEffects.Gloom),
                WaterVFX = Effect(figure, BodyEffects.Spill),
                PushWaterVFX = Effect(figure, BodyEffects.Pour),
                SweatVFX = Effect(figure[Bone.Head], BodyEffects.Sweat),
                YWVFX = Effect(figure, BodyEffects.Puffs),
            }
        );

        // Keeps the order of the props, so for a two-handed pair index 0 is the left hand and 1
        // the right.
        Node[] Each((Bone Bone, Model Model)[] props) =>
            Array.ConvertAll(props, prop => figure.Hold(prop.Bone, prop.Model).Hidden());

        // Single throws unless there is exactly one prop, so passing a pair such as Buckets fails
        // as soon as a student is built.
        Node One((Bone, Model)[] props) => Each(props).Single();

        // Stage counts from zero: DianXueAnimLv5 asks for stage 4. Inside NewStudent this name
        // hides the static Carried field, which NewApplicant uses.
        Animator Carried(BuildingID hall, int stage) => Curriculum.Of(hall).Drills[stage].CarriedBy(figure);
    }

    private static Node NewApplicant()
    {
        var (root, figure) = NewPerson(nameof(Npc), ApplicantClips);
        // Bodies and bags are all left hidden here, so one of each has to be activated before the
        // applicant shows anything but a shadow. objBags follows the order of Trinkets.Luggage, as
        // Bag.objBag does, so one index means the same luggage on the back and on the bed.
        return root.With(Figure.Shadow())
            .With(
                new Npc
                {
                    objCharacters = [.. Townsfolk.Applicants.Select(outfit => figure.Wear(outfit).Hidden())],
                    objBags = [.. Carried.Select(bag => figure.Hold(Bone.Chest, bag).Hidden())],
                    MoneyVFX = Effect(figure, BodyEffects.Coins),
                }
            );
    }

    private static Node NewBag()
    {
        // The same nodes become both the children and objBag, so the component switches exactly
        // what is drawn.
        Node[] looks = [.. Bags.Select(bag => Loose("Look", bag))];
        return new Node(nameof(Bag)).With(looks).With(new Bag { objBag = looks });
    }

    private static (Node Root, Figure Figure) NewPerson(string name, ClipSet clips)
    {
        var figure = new Figure().With(new Animator(clips) { PlaysOnEnable = true });
        var root = new Node(name).With(figure);
        // Add returns the new child, so this places the tips and not the root. They hang from the
        // root, out of reach of the figure's poses.
        root.Add(HeadTips.Create()).LocalPosition = OverHead;
        return (root, figure);
    }

    private static Node Loose(string name, Model model) =>
        new Node(name).With(new MeshRenderer(() => model.Mesh) { Moves = true, Outline = true });

    /// <summary>
    /// Attach hands back the component, which lets callers store it straight in a field.
    /// </summary>
    private static ParticleEffect Effect(Node node, Emitter[] emitters) => node.Attach(new ParticleEffect(emitters));
}
