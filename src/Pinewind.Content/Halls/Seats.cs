namespace Pinewind.Content;

/// <summary>Makes the seats of the halls. A seat's origin is the middle of its four-by-four cell, and it is never turned.</summary>
public sealed class Seats : IAssetSource
{
    /// <summary>Where the student arrives, warms up and celebrates.</summary>
    public static Vector3 Entrance => new(-1.7f, 0, 0);

    /// <summary>The ground, in x and z, that passers-by must keep off.</summary>
    public static Rect Footprint => Rect.Around(new(0.3f, 0.05f), new(2.8f, 3.3f));

    /// <param name="index">The seat's number, from 1.</param>
    public static Node Build(BuildingID hall, int index)
    {
        var curriculum = Curriculum.Of(hall);
        var (open, actions) = (new Node("Unlock"), new Node("ActionPos"));
        var onMat = new Vector3(0, Mats.Height, 0);
        List<Node> spares = [];
        foreach (var (stage, drill) in curriculum.Drills.Index())
        {
            var look = open.Add(Look($"Lv{stage + 1}", () => curriculum.Ground[stage]).Hidden());
            look.Add(drill.Stage()).LocalPosition = onMat;
            if (drill.Spare is { } spare)
                spares.Add(
                    look.Add(
                        new Node("Spare") { LocalPosition = onMat }.With(
                            new MeshRenderer(() => spare.Mesh) { Moves = true }
                        )
                    )
                );
            actions.Add(new Node($"Stage{stage}") { LocalPosition = drill.Spot + onMat });
        }

        var seat = curriculum.NewSeat(index);
        seat.NeedHideObj = [.. spares];
        for (var look = curriculum.Drills.Length + 1; look <= seat.LookCount; look++)
            open.Add(new Node($"Lv{look}").Hidden());
        return new Node($"Seat{index}")
            .With(
                Look("Locked", () => Mats.Staked),
                open,
                new Node("Env"),
                BuildEffects.Seat(),
                new Node("EnterPos") { LocalPosition = Entrance }.With(new PointNode()),
                actions
            )
            .With(seat);
    }

    /// <summary>The seat that a hall's panel shows, which finds it by the hall's name.</summary>
    public static Node Preview(BuildingID hall)
    {
        var seat = Build(hall, 1);
        seat.Name = hall.ToString();
        return seat;
    }

    /// <summary>Adds the lessons' icons.</summary>
    public void Register(AssetLibrary assets)
    {
        foreach (var curriculum in Curriculum.All)
        foreach (var (stage, _) in curriculum.Drills.Index())
            assets.Add<Sprite>(
                $"Lesson_{curriculum.Hall}_{stage + 1}",
                () => new MeshSprite(() => curriculum.Lesson(stage).Mesh, new(200)) { Yaw = 142 }
            );
    }
}
