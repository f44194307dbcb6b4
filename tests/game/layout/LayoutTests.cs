namespace Halvorn.Tests;

public sealed class LayoutTests
{
    [Fact]
    public void NoTextCoversAnotherAndNothingIsCutByTheScreensEdgeOnAnyTour()
    {
        var tours = Tours.All;
        var faults = new string[tours.Length][];
        Parallel.For(0, tours.Length, index => faults[index] = Watch(tours[index]));

        var found = faults.SelectMany(each => each).ToList();
        Assert.True(found.Count == 0, $"{found.Count} faults:\n{string.Join("\n", found)}");
    }

    private static string[] Watch(Tour tour)
    {
        var watch = new LayoutWatch();
        using var visit = new Visit(tour.Name, tour.Size ?? Tours.ScreenSize);
        visit.EveryFrame = () => watch.Look(visit.Game.Draw(), tour.Name, visit.LastPicture);
        try
        {
            tour.Play(visit);
        }
        catch (TestFailure failure)
        {
            return [.. watch.Faults, $"{visit.LastPicture}: the tour stuck: {failure.Message}"];
        }

        return [.. watch.Faults];
    }
}
