using System.Runtime.InteropServices;

namespace Halvorn.Platform;

/// <summary>
/// A pill or a button's face is seen as much as the text it carries: it goes with its text when a cover takes the texts
/// over, and comes back with it, so that no pill is seen empty and no button without its label.
/// </summary>
internal sealed class Stands
{
    // A group with more children than this is a list, whose texts stand on pictures of their own.
    public const int MostChildrenWithStands = 64;

    private readonly List<float> _seen = [];

    public void Clear() => _seen.Clear();

    /// <summary>How much of its alpha the stand keeps; 1 for what stands on nothing.</summary>
    public float SeenOf(int stand) => stand < 0 ? 1f : _seen[stand];

    /// <summary>Each stand as seen as the most seen text on it, once the covers are known.</summary>
    public void See(List<Placed> placed, List<long> order, CoverHandover covers)
    {
        if (_seen.Count == 0)
        {
            return;
        }

        CollectionsMarshal.AsSpan(_seen).Fill(covers.IsEmpty ? 1f : 0f);
        if (covers.IsEmpty)
        {
            return;
        }

        for (var i = 0; i < placed.Count; i++)
        {
            if (placed[i] is { Component: Label, Stand: >= 0 and var stand } text)
            {
                _seen[stand] = MathF.Max(_seen[stand], covers.HandedOver(order[i], text.View));
            }
        }
    }

    /// <summary>
    /// Gives each text among the children what it stands on: the topmost picture or group before it under its middle, and
    /// those whose middle lies on that one, such as a button's outline, gloss and icon or the rest of a card. A picture as
    /// wide as the screen is a page's ground, not a stand.
    /// </summary>
    /// <param name="stands">One for each child; -1 for those that stand on nothing.</param>
    public void Find(SceneObject each, Rect screen, Span<int> stands)
    {
        var children = each.Transform.Children;
        stands.Fill(-1);
        if (!HasText(each))
        {
            return;
        }

        for (var i = 0; i < stands.Length; i++)
        {
            if (children[i].Owner is not { IsActiveInScene: true } child || child.Get<Widget>() is not Label label)
            {
                continue;
            }

            var middle = label.WorldRect.Center;
            for (var j = i - 1; j >= 0; j--)
            {
                if (IsStand(children[j].Owner, screen) is { } ground && ground.WorldRect.Contains(middle))
                {
                    if (stands[j] < 0)
                    {
                        stands[j] = _seen.Count;
                        _seen.Add(1f);
                        for (var k = 0; k < stands.Length; k++)
                        {
                            if (stands[k] < 0 && IsStand(children[k].Owner, screen) is { } on && ground.WorldRect.Contains(on.WorldRect.Center))
                            {
                                stands[k] = stands[j];
                            }
                        }
                    }

                    stands[i] = stands[j];
                    break;
                }
            }
        }
    }

    private static Widget? IsStand(SceneObject each, Rect screen) =>
        each is { IsActiveInScene: true } && each.Get<Widget>() is { CoversAt: 0f } picture
        && picture is not (Label or UiRoot or ScrollView) && picture.WorldRect.Size is { X: > 0f, Y: > 0f }
        && !(picture.WorldRect.Min.X <= screen.Min.X + 1f && picture.WorldRect.Max.X >= screen.Max.X - 1f) ? picture : null;

    private static bool HasText(SceneObject each)
    {
        var children = each.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Owner.Get<Widget>() is Label)
            {
                return true;
            }
        }

        return false;
    }
}
