namespace Halvorn.Platform;

/// <summary>
/// Offsets of named joints from their rest. Poses never change: each step returns a new one, and steps add up.
/// Joints whose names differ in a final L or R are each other's mirror image.
/// </summary>
public sealed class Pose
{
    public static readonly Pose Rest = new([]);

    private readonly Dictionary<string, JointOffset> _offsets;

    private Pose(Dictionary<string, JointOffset> offsets) => _offsets = offsets;

    /// <summary>The same pose with left and right exchanged.</summary>
    public Pose Mirrored => new(_offsets.ToDictionary(pair => Opposite(pair.Key), pair => pair.Value.Mirrored));

    internal IEnumerable<string> Joints => _offsets.Keys;

    internal JointOffset this[string joint] => _offsets.GetValueOrDefault(joint);

    public static Pose operator +(Pose a, Pose b) =>
        new(a.Joints.Union(b.Joints).ToDictionary(joint => joint, joint => a[joint] + b[joint]));

    public static Pose operator *(Pose pose, float factor) =>
        new(pose._offsets.ToDictionary(pair => pair.Key, pair => pair.Value * factor));

    public Pose Move(string joint, float x = 0f, float y = 0f, float z = 0f) =>
        With(joint, new(new(x, y, z), default, default));

    /// <summary>Positive pitch tips a head forward and swings a hanging limb back; positive roll lifts a right arm.</summary>
    public Pose Turn(string joint, float pitch = 0f, float yaw = 0f, float roll = 0f) =>
        With(joint, new(default, new(pitch, yaw, roll), default));

    public Pose Scale(string joint, float factor) => Scale(joint, factor, factor, factor);

    public Pose Scale(string joint, float x, float y, float z) =>
        With(joint, new(default, default, new Vector3(x, y, z) - Vector3.One));

    /// <summary>Flattens by a fraction and widens to keep the volume; a negative amount stretches.</summary>
    public Pose Squash(string joint, float amount)
    {
        var width = 1f / MathF.Sqrt(1f - amount);
        return Scale(joint, width, 1f - amount, width);
    }

    /// <summary>Turns the right joint of a pair as given, and the left one as its mirror image.</summary>
    public Pose TurnBoth(string pair, float pitch = 0f, float yaw = 0f, float roll = 0f) =>
        Turn(pair + "R", pitch, yaw, roll).Turn(pair + "L", pitch, -yaw, -roll);

    public Pose MoveBoth(string pair, float x = 0f, float y = 0f, float z = 0f) =>
        Move(pair + "R", x, y, z).Move(pair + "L", -x, y, z);

    /// <summary>Pitches the right joint of a pair one way and the left one the other, as in a stride.</summary>
    public Pose Stride(string pair, float pitch) => Turn(pair + "R", pitch).Turn(pair + "L", -pitch);

    private static string Opposite(string joint) => joint[^1] switch
    {
        'L' => joint[..^1] + "R",
        'R' => joint[..^1] + "L",
        _ => joint,
    };

    private Pose With(string joint, JointOffset offset) => new(new(_offsets) { [joint] = this[joint] + offset });
}
