/*
 * On a pointer press, tints the crate, makes the crew jump and plays a sound, adding its source
 * only if none is found. The crate must be set before the first press, as DemoScene does.
 */
namespace Halvorn.Content;

/// <summary>Answers a press anywhere in the demo scene.</summary>
public sealed class DemoReaction : Component
{
    public MeshRenderer crate;
    public List<Animator> crew = [];

    protected override void OnUpdate()
    {
        if (Input.WasPointerPressed)
        {
            crate.Properties.SetColor("_TintColor", Palette.Gold);
            crew.ForEach(animator => animator.Play("Jump"));
            (Get<SoundSource>() ?? Owner.AddSound(Sfx.Reward)).Play();
        }
    }
}
