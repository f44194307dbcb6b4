namespace Halvorn.Platform;

/// <summary>Keeps its object at the weighted middle of some targets, for a virtual camera to follow.</summary>
public sealed class TargetGroup : Component
{
    private readonly List<(Transform Target, float Weight)> _members = [];

    public void Add(Transform target, float weight) => _members.Add((target, weight));

    public void Clear() => _members.Clear();

    protected override void OnUpdate()
    {
        var (sum, total) = (Vector3.Zero, 0f);
        foreach (var (target, weight) in _members)
        {
            if (target.IsAlive())
            {
                (sum, total) = (sum + target.Position * weight, total + weight);
            }
        }

        if (total > 0f)
        {
            Transform.Position = sum / total;
        }
    }
}
