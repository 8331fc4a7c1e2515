namespace Pinewind.Content;

/// <summary>Degrees: pitch tips the top forward, yaw turns to the right, roll tips the top to the right.</summary>
public readonly record struct Bearing(float Pitch = 0, float Yaw = 0, float Roll = 0)
{
    public Quaternion Rotation =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(Yaw),
            float.DegreesToRadians(Pitch),
            float.DegreesToRadians(-Roll)
        );

    public Bearing Mirrored => new(Pitch, -Yaw, -Roll);

    /// <summary>Whole turns already made are forgotten, so a key after a spin does not unwind it.</summary>
    public static Bearing Lerp(Bearing from, Bearing to, float t) =>
        new(Turn(from.Pitch, to.Pitch, t), Turn(from.Yaw, to.Yaw, t), Turn(from.Roll, to.Roll, t));

    private static float Turn(float from, float to, float t) => float.Lerp(from % 360, to, t);
}
