namespace Halvorn.Platform;

/// <summary>
/// Hands a puppet's joints over to physics while it is limp. Until then it has no bodies and costs nothing. Its bones
/// are on the layer "Ragdoll", and go along when the object that they hang under is moved.
/// </summary>
public sealed class Ragdoll : Component
{
    /// <summary>The struck bone's share of a knock. The rest moves the whole, which spares the joints.</summary>
    private const float LocalShare = 0.2f;

    /// <summary>Radians a second of somersault for each unit a second that a knock sends the ragdoll sideways.</summary>
    private const float Somersault = 1.6f;

    private readonly List<RagdollBone> _bones = [];
    private bool _isActive = true;
    private bool _isDead;

    /// <summary>The mass of all bones together.</summary>
    public float Mass { get; init; } = 45f;

    /// <summary>Whatever poses the joints otherwise. It is switched off while the ragdoll is limp.</summary>
    public Component? Animator { get; set; }

    public IReadOnlyList<RagdollBone> Bones => _bones;
    public bool IsLimp { get; private set; }

    /// <summary>A ragdoll that is not active leaves the puppet to its animator, dead or alive.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            Settle();
        }
    }

    /// <summary>Adds a bone, after the one that it hangs from.</summary>
    public RagdollBone AddBone(RagdollBone bone)
    {
        bone.Ragdoll = this;
        _bones.Add(bone);
        return bone;
    }

    public void Kill()
    {
        _isDead = true;
        Settle();
    }

    /// <summary>Gives the joints back to the animator, as they lie.</summary>
    public void Resurrect()
    {
        _isDead = false;
        Settle();
    }

    internal void Knock(RagdollBone struck, Vector3 impulse)
    {
        if (!IsLimp)
        {
            return;
        }

        var velocity = impulse / Mass;
        var spin = Vector3.Cross(Vector3.Up, velocity) * Somersault;
        var center = Vector3.Zero;
        foreach (var bone in _bones)
        {
            center += bone.Middle * bone.Body!.Mass / Mass;
        }

        foreach (var bone in _bones)
        {
            bone.Body!.Velocity += velocity * (1f - LocalShare) + Vector3.Cross(spin, bone.Middle - center);
            bone.Body.Spin += spin;
        }

        struck.Body!.AddImpulse(impulse * LocalShare);
    }

    // The solver is made while the level loads, and not in the frame of the first blow.
    protected override void OnCreate() => _ = Engine.State<PhysicsWorld>().Solver;

    protected override void OnEnable() => Settle();

    protected override void OnDisable() => Settle();

    private void Settle()
    {
        if (IsLimp == (_isDead && _isActive && IsRunning))
        {
            return;
        }

        IsLimp = !IsLimp;
        Animator?.Enabled = !IsLimp;
        if (IsLimp)
        {
            Loosen();
        }
        else
        {
            _bones.ForEach(static bone => bone.Stiffen());
        }
    }

    private void Loosen()
    {
        var pose = _bones.ConvertAll(static bone => bone.Straighten());
        var (massPerWeight, layer) = (Mass / _bones.Sum(static bone => bone.Weight), Layers.Of("Ragdoll"));
        for (var i = 0; i < _bones.Count; i++)
        {
            var bone = _bones[i];
            bone.Loosen(bone.Weight * massPerWeight, layer);
            if (_bones.Take(i).LastOrDefault(other => bone.Joint.IsUnder(other.Joint)) is { } parent)
            {
                bone.HangFrom(parent);
            }
        }

        for (var i = 0; i < _bones.Count; i++)
        {
            _bones[i].Joint.LocalRotation = pose[i];
        }
    }
}
