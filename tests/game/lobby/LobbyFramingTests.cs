/*
 * Checks that each monster of the roster, in each body set, keeps within the left and right edges
 * of a narrow screen. Outfits makes one case of every pairing; the test dresses the preview and
 * keeps the outermost points met over the sampled frames. ViewportXs has the model's renderers
 * submit their meshes and projects each vertex through the main camera, so the measure is the
 * drawn shape and not a bounding box.
 */
using Halvorn.Content;

namespace Halvorn.Tests;

public sealed class LobbyFramingTests
{
    public static TheoryData<int, string> Outfits()
    {
        var cases = new TheoryData<int, string>();
        foreach (var index in Enumerable.Range(0, Monsters.Roster.Count))
        {
            foreach (var set in BodySets.Names)
            {
                cases.Add(index, set);
            }
        }

        return cases;
    }

    /// <summary>On the narrowest phone screens, through the whole roar and the breathing after it.</summary>
    [Theory]
    [MemberData(nameof(Outfits))]
    public void EveryMonsterInEveryOutfitStaysInsideTheScreenOnThePlayTab(int index, string set)
    {
        using var game = LobbyVisit.Before(5, ($"CharacterAvailability{index}", 10));
        game.Resize(430, 1000);
        // Relies on the first monster of the roster being the one on the stage without a pick.
        if (index > 0)
        {
            game.TapWhenShown("CharacterTab").TapWhenShown($"Character{index}").TapWhenShown("PlayTab");
        }

        // Setting up the stage can replace the preview, so the dressing has to come after it.
        LobbyVisit.Stage.SetUpIntroPrefab();
        Dress(LobbyVisit.Stage.previewPlayer!, set);
        game.Run(0.6f);
        // Starts inside out, so that the first vertex sets both edges.
        var (left, right) = (1f, 0f);
        // Thirty samples, six frames apart, cover 180 frames of the animation.
        for (var frame = 0; frame < 30; frame++, game.Step(6))
        {
            foreach (var x in ViewportXs(LobbyVisit.Stage.previewPlayer!))
            {
                (left, right) = (Math.Min(left, x), Math.Max(right, x));
            }
        }

        // The margin of 0.015 is about six pixels on a screen 430 wide.
        Assert.True(left > 0.015f && right < 0.985f, $"{Monsters.Roster[index]} in {set}: from {left:0.000} to {right:0.000}");
    }

    private static void Dress(SceneObject aPreview, string aSet)
    {
        var parts = aPreview.Require<BodyPartSystem>();
        foreach (var holders in new[] { parts.HeadHolders, parts.TorsoHolders, parts.ArmHolders, parts.LegHolders })
        {
            BodyPartSystem.SelectItem(holders, aSet);
        }
    }

    /// <summary>Where across the screen the points of the model fall.</summary>
    private static IEnumerable<float> ViewportXs(SceneObject aModel)
    {
        var eye = Camera.Main!.Viewpoint;
        var draws = new List<MeshDraw>();
        foreach (var renderer in aModel.GetAllInChildren<SurfaceRenderer>())
        {
            renderer.Submit(draws, eye);
        }

        foreach (var draw in draws)
        {
            foreach (var vertex in draw.Mesh.Vertices.ToArray())
            {
                yield return eye.ToViewport(Vector3.Transform(vertex.Position, draw.Matrix)).X;
            }
        }
    }
}
