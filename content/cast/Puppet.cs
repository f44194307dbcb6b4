namespace Halvorn.Content;

/// <summary>One figure in a scene, made from a <see cref="PuppetModel"/>.</summary>
public sealed record Puppet(
    SceneObject Root, Animator Animator, JointedRenderer Renderer, IReadOnlyDictionary<string, Transform> Joints)
{
    public Transform this[string joint] => Joints[joint];
}
