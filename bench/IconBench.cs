using Halvorn.Content;
using Halvorn.Desktop;
using Halvorn.Harness;

namespace Halvorn.Bench;

/// <summary>Draws the game's icon, the first monster's head, through the real renderer, and writes its files.</summary>
public static class IconBench
{
    public static int Run(string folder)
    {
        using var game = TestGame.Bare();
        using var photographer = new Photographer();
        var master = photographer.Sprite(Monsters.PortraitOf(Monsters.Roster[0]), IconFiles.LargestSide);
        Directory.CreateDirectory(folder);
        foreach (var (name, bytes) in IconFiles.From(master))
        {
            File.WriteAllBytes(Path.Combine(folder, name), bytes);
        }

        Console.WriteLine($"The icon is in {Path.GetFullPath(folder)}.");
        return 0;
    }
}
