using System.Text.RegularExpressions;

namespace Halvorn.Tests;

public sealed class LayoutTests
{
    /// <summary>Faults that are known and wait for their mending, one a line as the test names them after the screen.</summary>
    private static readonly HashSet<string> Awaiting = ReadAwaiting();

    [Fact]
    public void NoTextCoversAnotherAndNothingIsCutByTheScreensEdgeOnAnyTour()
    {
        var tours = Tours.All;
        var faults = new string[tours.Length][];
        Parallel.For(0, tours.Length, index => faults[index] = Watch(tours[index]));

        var found = faults.SelectMany(each => each).Where(fault => !Awaiting.Contains(Known(fault))).ToList();
        Assert.True(found.Count == 0, $"{found.Count} faults:\n{string.Join("\n", found)}");
    }

    /// <summary>A fault as the list holds it: without its screen, and with any number as "#", since sums and clocks vary.</summary>
    private static string Known(string fault) =>
        Regex.Replace(fault[(fault.IndexOf(": ", StringComparison.Ordinal) + 2)..], "[0-9]+", "#");

    private static HashSet<string> ReadAwaiting()
    {
        using var stream = typeof(LayoutTests).Assembly.GetManifestResourceStream("AwaitingMending.txt")!;
        using var reader = new StreamReader(stream);
        return [.. reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)];
    }

    private static string[] Watch(Tour tour)
    {
        var watch = new LayoutWatch();
        using var visit = new Visit(tour.Name, Tours.ScreenSize);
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
