using System.Drawing;
using Halvorn.Harness;

namespace Halvorn.Bench;

/// <summary>Plays to every screen, level and character, and saves real frames of them.</summary>
public static class Gallery
{
    private const int LargestSide = 4096;

    public static readonly Size DefaultSize = Tours.ScreenSize;

    /// <summary>Reads "540x960". Null for anything that the game's picture cannot be: it is never wider than 3 to 4.</summary>
    public static Size? ParseSize(string text) =>
        text.Split('x') is [var across, var down] && int.TryParse(across, out var width) && int.TryParse(down, out var height)
        && width > 0 && height <= LargestSide && width <= height * 0.75f
            ? new Size(width, height)
            : null;

    /// <summary>A tour that goes wrong leaves a picture of where it stuck, and the others still run. Returns the exit code.</summary>
    /// <param name="filter">Only tours whose name contains this.</param>
    /// <param name="faults">In place of the tours' pictures, one of each text on text or cut by the screen's edge, as first seen.</param>
    public static int Run(string folder, Size size, string filter = "", bool faults = false)
    {
        var all = Tours.All;
        var tours = Array.FindAll(all, tour => tour.Name.Contains(filter, StringComparison.OrdinalIgnoreCase));
        if (tours.Length == 0)
        {
            Console.Error.WriteLine($"No tour is called \"{filter}\". There are: {string.Join(", ", all.Select(tour => tour.Name))}.");
            return 2;
        }

        using var photographer = new Photographer();
        var exitCode = 0;
        foreach (var tour in tours)
        {
            var shape = tour.Size ?? size;
            using var visit = new Visit(tour.Name, shape);
            if (faults)
            {
                var watch = new LayoutWatch
                {
                    Noted = (number, fault) =>
                    {
                        Console.WriteLine($"{tour.Name}-fault-{number:000} {fault}");
                        photographer.Save(visit.Game.Draw(), Path.Combine(folder, $"{tour.Name}-fault-{number:000}.png"), shape.Width, shape.Height);
                    },
                };
                visit.EveryFrame = () => watch.Look(visit.Game.Draw(), tour.Name, visit.LastPicture);
            }
            else
            {
                visit.Camera = picture => photographer.Save(visit.Game.Draw(), Path.Combine(folder, $"{picture}.png"), shape.Width, shape.Height);
            }

            try
            {
                tour.Play(visit);
                Console.WriteLine($"{tour.Name} {visit.Pictures}");
            }
            catch (TestFailure failure)
            {
                visit.Shoot("stuck");
                Console.Error.WriteLine($"{tour.Name}: {failure.Message}");
                exitCode = 1;
            }
        }

        return exitCode;
    }
}
