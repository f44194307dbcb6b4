using System.Runtime.InteropServices;

namespace Halvorn.Platform;

/// <summary>
/// The transforms that one player's clips move. Each joint name has a slot, and a slot moves every transform of that
/// name, so that the variants of a body part move alike.
/// </summary>
internal sealed class Skeleton(Transform root)
{
    private readonly Dictionary<string, int> _slots = [];
    private readonly Dictionary<Clip, int[]> _slotsOfClips = [];
    private readonly List<(Transform Transform, int Slot, JointSample AtRest)> _bones = [];

    public int Count => _slots.Count;

    /// <summary>The slot of each of the clip's joints. A joint's rest is where it stands when it is first asked for.</summary>
    public int[] SlotsOf(Clip clip)
    {
        if (!_slotsOfClips.TryGetValue(clip, out var slots))
        {
            _slotsOfClips[clip] = slots = Array.ConvertAll(clip.Tracks.Joints, SlotOf);
        }

        return slots;
    }

    public int SlotOf(string joint)
    {
        if (!_slots.TryGetValue(joint, out var slot))
        {
            _slots[joint] = slot = _slots.Count;
            Gather(root, joint, slot);
        }

        return slot;
    }

    /// <summary>The first active joint of a name.</summary>
    public Transform? Find(string joint)
    {
        var slot = SlotOf(joint);
        foreach (ref var bone in CollectionsMarshal.AsSpan(_bones))
        {
            if (bone.Slot == slot && bone.Transform.Owner.IsActiveInScene)
            {
                return bone.Transform;
            }
        }

        return null;
    }

    public void Write(ReadOnlySpan<JointSample> pose)
    {
        foreach (ref var bone in CollectionsMarshal.AsSpan(_bones))
        {
            ref readonly var sample = ref pose[bone.Slot];
            bone.Transform.LocalPosition = bone.AtRest.Position + sample.Position;
            bone.Transform.LocalRotation = bone.AtRest.Rotation * sample.Rotation;
            bone.Transform.LocalScale = bone.AtRest.Scale * sample.Scale;
        }
    }

    /// <summary>Takes over where something else, such as a ragdoll, has left the joints.</summary>
    public void Read(Span<JointSample> pose)
    {
        foreach (var (transform, slot, rest) in _bones)
        {
            pose[slot] = pose[slot] with
            {
                Position = transform.LocalPosition - rest.Position,
                Rotation = Quaternion.Conjugate(rest.Rotation) * transform.LocalRotation,
            };
        }
    }

    private void Gather(Transform transform, string joint, int slot)
    {
        if (transform.Name == joint)
        {
            _bones.Add((transform, slot, new(transform.LocalPosition, transform.LocalRotation, transform.LocalScale)));
        }

        for (var i = 0; i < transform.Children.Count; i++)
        {
            // What has an animator of its own is a puppet of its own.
            if (transform.Children[i].Get<Animator>() is null)
            {
                Gather(transform.Children[i], joint, slot);
            }
        }
    }
}
