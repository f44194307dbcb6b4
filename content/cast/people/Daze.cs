namespace Halvorn.Content;

/// <summary>Gives a person crosses for eyes and an open mouth while the ragdoll is limp.</summary>
internal sealed class Daze(Puppet puppet, Ragdoll ragdoll) : Component
{
    private bool _isDazed;

    /// <summary>Something on the floor under the person, which would be left behind by a fall.</summary>
    public SceneObject? Marker { get; set; }

    protected override void OnUpdate()
    {
        if (_isDazed == ragdoll.IsLimp)
        {
            return;
        }

        _isDazed = ragdoll.IsLimp;
        puppet["DazedEyes"].Owner.Active = _isDazed;
        puppet["Eyes"].Owner.Active = !_isDazed;
        Marker?.Active = !_isDazed;
        if (_isDazed)
        {
            // A clip may have stopped in mid-squash.
            foreach (var joint in puppet.Joints.Values)
            {
                joint.LocalScale = Vector3.One;
            }

            // The trunk and the elbows have no bones of their own.
            puppet["Body"].LocalRotation = Quaternion.Identity;
            puppet["ForearmR"].LocalRotation = puppet["ForearmL"].LocalRotation = Quaternion.Identity;
            puppet["Mouth"].LocalScale = new Vector3(1f, 2f, 1f);
        }
    }
}
