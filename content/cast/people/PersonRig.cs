namespace Halvorn.Content;

/// <summary>A person's model in a scene, with all that game components need to be wired to.</summary>
public sealed record PersonRig(Puppet Puppet, Ragdoll Ragdoll, float Height, float Radius)
{
    public SceneObject Root => Puppet.Root;
    public Animator Animator => Puppet.Animator;

    /// <summary>Draws the whole figure and its shadow.</summary>
    public JointedRenderer Renderer => Puppet.Renderer;

    /// <summary>The bone that takes the blow of a death.</summary>
    public RagdollBone ImpulseBone => Ragdoll.Bones[0];

    public Transform Head => Puppet["Head"];
    public Transform HandR => Puppet["HandR"];
    public Transform HandL => Puppet["HandL"];

    /// <summary>In the right hand of those who shoot.</summary>
    public GunRig? Gun { get; init; }
}
