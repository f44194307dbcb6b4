/*
 * Builds monsters on a bare stage and checks their outfits, their clips and their behaviour over
 * time. The two theories run once for each kind in Roster, while the last test plays one monster
 * through a chain of states. The outfit test wears the sets one after another on the same rig, so
 * each pass has to switch the previous set off.
 */
using Halvorn.Content;

namespace Halvorn.Tests;

public sealed class MonstersTests
{
    private const int TriangleBudget = 5000;

    public static TheoryData<MonsterKind> Roster => [.. Monsters.Roster];

    [Theory]
    [MemberData(nameof(Roster))]
    public void EverySetDressesEverySlotDifferentlyAndIsModelledOnlyWhenWorn(MonsterKind kind)
    {
        using var game = TestGame.Bare();
        var rig = Monsters.Build(SceneObject.Create("Monster"), kind);
        // Checked before any set is put on: an active part has a mesh and an inactive one has
        // none.
        Assert.All(rig.Paintable, renderer => Assert.Equal(renderer.Owner.Active, renderer.Mesh is not null));

        // Shared by all sets of this monster, so each look is compared with those of every set
        // before it.
        var looks = new HashSet<(OutfitSlot, int)>();
        foreach (var set in BodySets.Names)
        {
            foreach (var (slot, holders) in rig.Holders)
            {
                var variants = holders.SelectMany(holder => holder.Children)
                    .Where(child => child.Get<Renderer>() is not null).ToList();
                Assert.Equal(holders.Length * BodySets.Names.Count, variants.Count);
                // Switches the other sets off as well, and must come before the meshes are read,
                // since a part is modelled only when worn.
                variants.ForEach(variant => variant.Owner.Active = variant.Name == set);

                var vertices = rig.Variants(slot, set)
                    .SelectMany(part => part.Require<MeshRenderer>().Mesh!.Vertices.ToArray()).ToList();
                // A NaN or an infinity in either vector carries through to the length, so one
                // check covers both.
                Assert.All(vertices, vertex => Assert.True(float.IsFinite((vertex.Position + vertex.Normal).Length())));
                // The hash runs over the vertices in order. Add returns false if an earlier set
                // gave the same slot the same hash; another slot may repeat it.
                Assert.True(looks.Add((slot, vertices.Aggregate(0, HashCode.Combine))),
                    $"{set} {slot} repeats another set.");
            }

            // Three indices make one triangle. By now every slot wears this set, so the sum is for
            // the whole monster.
            Assert.InRange(
                rig.Root.GetAllInChildren<MeshRenderer>().Sum(each => each.Mesh!.Indices.Length / 3), 1, TriangleBudget);
        }
    }

    [Theory]
    [MemberData(nameof(Roster))]
    public void ClipsMoveOnlyJointsThatTheModelHas(MonsterKind kind)
    {
        using var game = TestGame.Bare();
        var rig = Monsters.Build(SceneObject.Create("Monster"), kind);
        var graph = rig.Animator.Graph;

        // Each state can bring up to three clips: its own and two hunting ones. A missing clip
        // adds no joints.
        var moved = graph.StateNames
            .SelectMany(state =>
                new[] { graph.ClipOf(state), MonsterAnimation.Hunt[state], MonsterAnimation.ArmedHunt[state] })
            .SelectMany(clip => clip?.Joints ?? []);

        Assert.Empty(moved.Except(rig.Root.Tree().Select(each => each.Name)));
    }

    [Fact]
    public void AMonsterRoarsThenWalksAndStaysDownOnceDead()
    {
        using var game = TestGame.Bare();
        var rig = Monsters.Build(SceneObject.Create("Monster"), MonsterKind.Ormund);

        rig.Animator.Play("Roar");
        game.Run(2f);
        Assert.Equal("Idle", rig.Animator.State);

        rig.Animator.Set("IsMoving", true);
        game.Run(0.2f);
        Assert.Equal("Walk", rig.Animator.State);

        rig.Animator.Play("Death");
        // A reaction asked for after death must not lift the monster: two seconds later its head
        // still has to be at 0.7 or lower.
        rig.Animator.Play("React0");
        game.Run(2f);
        Assert.InRange(rig.Head.Position.Y, 0f, 0.7f);
    }
}
