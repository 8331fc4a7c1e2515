/*
 * Checks posed figures, motions and smoke as plain geometry, then drills, crowds and furniture as
 * a running game holds them. The first tests sample poses, emitters and motions directly and
 * compare bone positions or mesh bounds with fixed limits. The tests that need building records,
 * played clips or made templates start a GameRig first, since those are reached through its
 * managers, and dispose of it at the end. No state passes from one test to another.
 */
using Pinewind.Content;
using static Pinewind.Content.Poses;
using static Pinewind.Content.Posing;

namespace Pinewind.Game.Tests;

public sealed class FigureTests
{
    /// <summary>
    /// The step of the drill scan. Its limit of 0.6 is per step, which comes to 36 units a second,
    /// so the two have to change together.
    /// </summary>
    private const float Frame = 1 / 60f;

    [Fact]
    public void Whatever_is_lowest_rests_on_the_ground()
    {
        foreach (var pose in (Pose[])[Stand, Horse, Crane, Drop, SideKick, Sprawled])
        {
            // The lowest vertex of the whole mesh counts, whichever limb it belongs to, so a pose
            // need not be on its feet to be measured.
            var soles = Ranks.Outfits[0].Posed(pose).Mesh.Bounds.Min.Y;
            Assert.InRange(soles, -0.2f, 0.08f);
            // Lift has to act on top of the grounding: soles at -0.05 must come to 1.95, not be
            // pulled back to the floor.
            Assert.Equal(soles + 2, Ranks.Outfits[0].Posed(pose.With(Lift(2))).Mesh.Bounds.Min.Y, 0.001f);
        }
    }

    [Fact]
    public void The_smoke_of_a_change_of_clothes_hides_the_student_and_never_sinks_into_his_floor()
    {
        // A puff faces the map camera, so its lowest point lies this share of its radius below its middle.
        var slant = MathF.Cos(float.DegreesToRadians(CameraManager.ViewAngles.X));
        // Samples every puff at 40 ages from 0 to 39/40 of its emitter's life, for three seeds.
        // OfType drops the samples for which At gives no particle.
        var puffs = (
            from emitter in BodyEffects.Smoke
            from index in Enumerable.Range(0, emitter.Count)
            from seed in (uint[])[1, 77, 4_000_000]
            from step in Enumerable.Range(0, 40)
            select emitter.At(index, emitter.Life * step / 40, float.PositiveInfinity, seed, planar: false)
        )
            .OfType<Particle>()
            .Select(puff => (Bottom: puff.Position.Y - slant * puff.Size / 2, Top: puff.Position.Y + puff.Size / 2))
            .ToList();

        // With a slant of 0.5, a puff of size 1 reaches 0.25 below its middle. Min throws on an
        // empty list, so smoke without any puffs fails too.
        Assert.InRange(puffs.Min(puff => puff.Bottom), 0, 0.6f);
        Assert.True(puffs.Max(puff => puff.Top) > 2.5f);
    }

    [Fact]
    public void Hands_keep_their_hold_while_the_body_moves_and_when_it_is_mirrored()
    {
        var low = Stand.With(RightArm.On(0.9f, 3, 0.5f), LeftArm.On(-0.3f, 1.2f, 0.4f));
        // Each side lasts 1 second, so the mirrored half begins at time 1. The second key lifts,
        // turns and leans the body but leaves the arm targets alone.
        var motion = Motion.BothSides(1, (0, low), (0.5f, low.With(Lift(1), Body.Turn(40), Torso.Lean(20))));

        // Time 0.2 lies between the keys: the hold must survive the blend, not just be met at the
        // keys themselves.
        foreach (var time in (float[])[0, 0.2f, 0.5f])
        {
            Assert.True(Vector3.Distance(new(0.9f, 3, 0.5f), motion.At(time)[Bone.RightHand].Position) < 0.001f);
            Assert.True(Vector3.Distance(new(-0.3f, 1.2f, 0.4f), motion.At(time)[Bone.LeftHand].Position) < 0.001f);
            // Mirroring swaps the hands and negates X, so the right hand's hold at 0.9 becomes the
            // left hand's at -0.9.
            Assert.True(Vector3.Distance(new(-0.9f, 3, 0.5f), motion.At(time + 1)[Bone.LeftHand].Position) < 0.001f);
        }
    }

    [Fact]
    public void A_spin_is_not_unwound_by_the_key_after_it()
    {
        // Halfway through the turn, at 0.5, the body faces backwards and the right hand is at
        // negative X. From 1 to 2 the loop returns to the first key, where 360 degrees must count
        // as 0. Unwinding would put the hand at negative X again at 1.5.
        var spin = Motion.Loop(2, (0, Stand), (1, Stand.With(Body.Turn(360))));

        Assert.True(spin.At(0.5f)[Bone.RightHand].Position.X < 0);
        Assert.True(spin.At(1.5f)[Bone.RightHand].Position.X > 0);
    }

    [Fact]
    public void No_drill_jumps_or_sinks_through_its_mat()
    {
        List<string> faults = [];
        foreach (var drill in Curriculum.All.SelectMany(hall => hall.Drills))
            for (var time = 0f; time < drill.Motion.Length; time += Frame)
            {
                var (now, next) = (drill.Motion.At(time), drill.Motion.At(time + Frame));
                // The condition negates what must hold, so a NaN position, which fails both
                // comparisons, is recorded as a fault. Faults are gathered so that one run names
                // each bone and time.
                foreach (var bone in Enum.GetValues<Bone>())
                    if (
                        !(
                            now[bone].Position.Y > -0.05f
                            && Vector3.Distance(now[bone].Position, next[bone].Position) < 0.6f
                        )
                    )
                        faults.Add($"{drill.Name} {bone} at {time:0.00}");
            }

        Assert.True(faults.Count == 0, string.Join(", ", faults));
    }

    [Fact]
    public void Every_hall_teaches_the_clips_that_its_record_names_on_its_own_layer()
    {
        using var game = GameRig.Managers();

        foreach (var curriculum in Curriculum.All)
        {
            var record = GameEntry.Data.GetBuildingData(curriculum.Hall);
            // The sequences are compared in order, so a record must list its clips in the order of
            // the hall's drills.
            Assert.Equal(record.AnimClips, curriculum.Drills.Select(drill => drill.Name));
            Assert.All(
                record.AnimClips,
                name => Assert.Equal(record.Index, StudentClips.All.Find(name, record.Index)!.Layer)
            );
            Assert.All(record.PreviewIconName, name => Assert.True(Runtime.Current.Assets.Has<Sprite>(name), name));
        }
    }

    [Fact]
    public void A_weight_goes_with_the_hand_and_is_put_back_afterwards()
    {
        using var game = GameRig.Managers();
        var drill = Curriculum.Of(BuildingID.腕力).Drills.Single(drill => drill.Name == "拿石球");
        var movers = game.Root.Add(drill.Stage()).GetInChildren<Animator>()!;
        var ball = movers.Node.Children[0];
        // Read before the clip plays, because the animator moves the ball from then on.
        var rest = ball.Position;

        movers.Play();
        game.Run(drill.Peak);
        movers.Pose();
        // The hand is sampled at ClipTime, not at Peak, since the rig runs whole frames and may
        // end slightly off the time asked for.
        Assert.Equal(drill.Motion.At(movers.ClipTime)[Bone.RightHand].Position, ball.Position);

        movers.Stop();
        movers.Pose();
        Assert.Equal(rest, ball.Position);
    }

    [Fact]
    public void The_people_who_come_in_crowds_are_cheap_to_draw() =>
        Assert.All(
            [.. Ranks.Outfits, .. Townsfolk.Applicants],
            (Outfit outfit) => Assert.InRange(outfit.Skinned.Mesh.Indices.Length / 3, 1, 1400)
        );

    [Fact]
    public void A_new_applicant_or_canteen_place_shares_the_meshes_of_the_others()
    {
        using var game = GameRig.School(prepare: () => GameRig.OpenServices());
        var assets = Runtime.Current.Assets;
        var (first, second) = (assets.Make<Node>(nameof(Npc)).Get<Npc>()!, assets.Make<Node>(nameof(Npc)).Get<Npc>()!);
        var places = Runtime.Current.Root.GetAllInChildren<Equipment_Table>(includeInactive: true);
        // With a single place, Skip(1) below would leave no places to compare and that half of the
        // check would pass unseen.
        Assert.True(places.Count > 1);

        // Same compares references: two equal meshes built separately would still fail.
        Assert.All(
            [
                .. first.objBags.Zip(second.objBags),
                .. places
                    .Skip(1)
                    .SelectMany(place =>
                        (IEnumerable<(Node, Node)>)
                            [(places[0].objFood, place.objFood), (places[0].objShaozi, place.objShaozi)]
                    ),
            ],
            ((Node, Node) pair) => Assert.Same(Mesh(pair.Item1), Mesh(pair.Item2))
        );

        static Mesh Mesh(Node node) => node.GetInChildren<MeshRenderer>(includeInactive: true)!.Mesh;
    }
}
