/*
 * Holds the level maps to their rules in two ways. A tiny map drawn here shows how MapParser turns
 * text into positions, yaws, doors and paths, and how it words a refusal; then the levels listed
 * by LevelMaps are measured for the distances and counts that play needs. The parser tests share
 * Header and Picture, so an edit to either shifts the expected numbers and may leave a faulty case
 * with nothing to replace.
 */
using Halvorn.Content;

namespace Halvorn.Tests;

public sealed class LevelMapTests
{
    private const string Header = "title: Tiny\nsetting: office\nwaves: 1 4\npatrol: 2 1\n\n";

    private const string Picture = """
        #########
        #LL.1..W#
        #...*+.W#
        #2..dd..#
        #-----==#
        #&.@.?!$#
        #########
        """;

    public static TheoryData<string> Levels => [.. LevelMaps.Names];

    [Fact]
    public void AMapIsReadFromTheFarEndWithFurnitureTurnedAwayFromItsWall()
    {
        // The middle column is x 0 and the bottom row z 0. Counted from 0, '@' stands in column 3
        // and row 5, which gives x 3 - 4 = -1 and z 6 - 5 = 1. The carriage returns must not be
        // read as cells.
        var map = MapParser.Parse("tiny", (Header + Picture).ReplaceLineEndings("\r\n"));

        Assert.Equal(new Vector3(-1f, 0f, 1f), map.PlayerSpawn);
        Assert.Equal([new(0f, 0f, 4f), new(1f, 0f, 4f)], map.CrewPosts);
        Assert.Equal([new(-3f, 0f, 3f), new(0f, 0f, 5f)], Assert.Single(map.PatrolPaths));
        Assert.Equal(new Stretch(new(2.5f, 0f, 2f), Cell.East, 2), Assert.Single(map.Doors));
        // A run of one letter is placed at its middle. The five '-' in columns 1 to 5 become a
        // piece of two cells at x -2.5 and one of three at x 0.
        Assert.Equal(
            [
                ("Lockers", -2.5f, 5f, 180), ("Wardrobe", 3f, 4.5f, -90), ("Desk", 0.5f, 3f, 0),
                ("Partition", -2.5f, 2f, 180), ("Partition", 0f, 2f, 180),
            ],
            map.Placements.Select(each => (each.Piece.Name, each.Position.X, each.Position.Z, Maths.Round(each.Yaw))));
    }

    [Theory]
    [InlineData("dd", "d.", "the Desk needs 2 by 1 of 'd' at column 4, row 3")]
    [InlineData("dd", "x.", "'x' means nothing")]
    [InlineData("$#", "$.", "the outer wall is open at column 8, row 5")]
    [InlineData("@", ".", "exactly one '@'")]
    [InlineData("patrol: 2 1", "patrol: 2 7", "exactly one '7'")]
    [InlineData("patrol", "partol", "\"partol\" is not a header line")]
    [InlineData("1 4", "1", "2 whole numbers")]
    [InlineData("office", "moon", "no setting \"moon\"")]
    public void AFaultyMapIsRefusedWithTheReason(string sound, string faulty, string reason)
    {
        var error = Assert.Throws<FormatException>(() => MapParser.Parse("tiny", (Header + Picture).Replace(sound, faulty)));
        Assert.Contains(reason, error.Message);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void ALevelHoldsWhatTheRulesCountOn(string name)
    {
        var map = LevelMaps.Get(name);
        var (posts, spawn) = (map.CrewPosts, map.PlayerSpawn);
        var spots = map.Placements.Where(each => each.Piece.Role == PieceRole.HidingSpot).ToList();

        Assert.InRange(posts.Count, 6, 10);
        Assert.All(posts, post =>
        {
            Assert.True(Vector3.Distance(post, spawn) >= 9f && Vector3.Distance(post, posts[0]) <= 5f);
            Assert.True(spots.Count(spot => Vector3.Distance(spot.Position, post) < 20f) > posts.Count);
        });
        Assert.All(spots, spot => Assert.True(MathF.Min(spot.Piece.Mesh.Size.X, spot.Piece.Mesh.Size.Z) >= 1.09f));
        Assert.True(map.Placements.Count(each => each.Piece.Role == PieceRole.Partition) >= 5);
        // With 6 posts the second trigger is at most 5, which leaves 1 or 2 for the first.
        Assert.InRange(map.WaveTriggers[0], 1, map.WaveTriggers[1] - 3);
        Assert.True(map.WaveTriggers[1] < posts.Count);
        // Min throws on an empty list, so a level without a patrol path fails here too.
        Assert.True(map.PatrolPaths.Min(path => path.Count) >= 4);
        Assert.True(map.TrialPoint.X >= spawn.X + 4f);
        Assert.True(Vector3.Distance(map.WeaponPickup, spawn) >= 4f && Vector3.Distance(map.WeaponPickup, map.TrialPoint) >= 7f);
        Assert.NotEmpty(map.PoliceSpawns);
        Assert.NotEmpty(map.Coins);
        Assert.NotEmpty(map.Doors);
    }
}
