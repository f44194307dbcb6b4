/*
 * Walks through the game's screens and reports texts that overlap or are cut off by the screen's
 * edge. A tour is a scripted visit; Watch plays it in a game of its own while a LayoutWatch looks
 * at each frame and gathers faults. The tests run their tours in parallel, merge the faults and
 * fail once with the full list, so a single run shows every problem. The tours must therefore
 * share no state.
 */
using _Scripts;
using Halvorn.Content;

namespace Halvorn.Tests;

public sealed class LayoutTests
{
    /// <summary>
    /// The weapon indexes in the save lie one below the enum's numbers.
    /// </summary>
    private const int Minigun = (int)WeaponType.Minigun - 1;

    [Fact]
    public void NoTextCoversAnotherAndNothingIsCutByTheScreensEdgeOnAnyTour()
    {
        var tours = Tours.All;
        var faults = new string[tours.Length][];
        // Each tour writes only to its own slot, so no lock is needed and the report keeps the
        // order of the tours.
        Parallel.For(0, tours.Length, index => faults[index] = Watch(tours[index]));

        var found = faults.SelectMany(each => each).ToList();
        Assert.True(found.Count == 0, $"{found.Count} faults:\n{string.Join("\n", found)}");
    }

    [Fact]
    public void InAPlayedPoliceFightAndACrewmatesStartTheTextsOverTheWorldKeepClearOfEachOtherAndOfTheHud()
    {
        Tour[] played =
        [
            new("fight", visit =>
            {
                // The player already owns the Minigun at level 10, so the fight starts from a
                // known state before the pickup is taken and a wave is called.
                visit.Before(10, ("weaponIndex", Minigun), ("weaponIsFreeIndex", Minigun), ("isPoliceShown", 1)).Enter("birthday-party");
                visit.Bot.StartLevel().WalkTo(Scenes.FindFirst<PickableWeapon>()!.Transform.Position);
                visit.Game.TapWhenShown("Take");
                StageController.Required.enemySpawner.SpawnWave();
                visit.Bot.PlayLevel();
            }),
            new("crewmate", visit =>
            {
                visit.Before(5).Enter(LevelMaps.Names[3]).Tap("Hide", 0.15f).After(0.75f).Bot.StartLevel();
                visit.After(12f);
            }),
        ];
        var faults = new string[played.Length][];
        Parallel.For(0, played.Length, index => faults[index] = Watch(played[index], new(498, 1078)));

        var found = faults.SelectMany(each => each).ToList();
        Assert.True(found.Count == 0, $"{found.Count} faults:\n{string.Join("\n", found)}");
    }

    [Fact]
    public void EveryTitleInTheWardrobeStaysInsideItsCardAtEveryWindowSize()
    {
        System.Drawing.Size[] sizes = [new(540, 960), new(720, 960), new(400, 866), new(1080, 1920)];
        var wardrobe = Tours.All.Single(tour => tour.Name == "wardrobe");
        var faults = new string[sizes.Length][];
        // The same tour runs at every size, so the size is put before each fault to tell them
        // apart.
        Parallel.For(0, sizes.Length, index => faults[index] = [.. Watch(wardrobe, sizes[index]).Select(fault => $"{sizes[index]}: {fault}")]);

        var found = faults.SelectMany(each => each).ToList();
        Assert.True(found.Count == 0, $"{found.Count} faults:\n{string.Join("\n", found)}");
    }

    /// <summary>
    /// Plays one tour and returns its faults. The size passed in wins over the tour's own, and the
    /// common screen size is the last resort.
    /// </summary>
    private static string[] Watch(Tour tour, System.Drawing.Size? size = null)
    {
        var watch = new LayoutWatch();
        using var visit = new Visit(tour.Name, size ?? tour.Size ?? Tours.ScreenSize);
        // Set before the tour begins, so that its first frames are examined too. LastPicture is
        // read anew on each frame and names the place of a fault.
        visit.EveryFrame = () => watch.Look(visit.Game.Draw(), tour.Name, visit.LastPicture);
        try
        {
            tour.Play(visit);
        }
        catch (TestFailure failure)
        {
            // A tour that gets stuck becomes one more fault in the list. What was found before it
            // is kept, and the other tours run on. Exceptions of other types still end the test.
            return [.. watch.Faults, $"{visit.LastPicture}: the tour stuck: {failure.Message}"];
        }

        return [.. watch.Faults];
    }
}
