/*
 * Builds the human characters and checks the animation names their roles need, their triangle
 * counts, the bots' aim and events, and a boss's fall and recovery. Check does the first two for
 * every look. The other tests step a bare game through timed actions and then compare positions or
 * the events received.
 */
using Halvorn.Content;

namespace Halvorn.Tests;

public sealed class PeopleTests
{
    /// <summary>
    /// Names that Check looks for among both states and parameters, so the list does not tell which
    /// is which.
    /// </summary>
    private static readonly string[] GuardNames = ["IsIdle", "IsRunning", "Attack", "React0"];
    private static readonly string[] BotNames =
        ["GetHit", "IsMoving", "Speed", "IsReloading", "IsHolding", "IsShooting", "IsTargeting"];

    [Fact]
    public void EveryoneKnowsTheNamesOfTheirRoleAndKeepsToTheTriangleBudget()
    {
        using var game = TestGame.Bare();
        var stage = SceneObject.Create("Stage");
        foreach (var look in Enum.GetValues<CrewLook>())
        {
            Check(People.Crew(stage, look), 1900, [.. GuardNames, "Crawl", "Jump"]);
        }

        foreach (var look in Enum.GetValues<CrewmateLook>())
        {
            Check(People.Crewmate(stage, look), 1900,
                ["IsMoving", "movementMulti", "IsRun", "Attack", "Walk", "Run", "Buff", "React0", "React1", "Jump",
                 "Death", "Victory", "Lose"]);
        }

        foreach (var look in Enum.GetValues<PoliceLook>())
        {
            var isBot = look is PoliceLook.PistolBot or PoliceLook.ShotgunBot or PoliceLook.Warden;
            // The comparison relies on the order of the enum: looks from Chief onward get the
            // larger budget, so a new value's position decides its limit.
            Check(People.Police(stage, look), look >= PoliceLook.Chief ? 3000 : 1900, isBot ? BotNames : GuardNames);
        }
    }

    [Theory]
    [InlineData(PoliceLook.PistolBot)]
    [InlineData(PoliceLook.ShotgunBot)]
    [InlineData(PoliceLook.Warden)]
    public void ABotFiresStraightAheadAndAHitDoesNotCostItItsEvents(PoliceLook look)
    {
        using var game = TestGame.Bare();
        var bot = People.Police(SceneObject.Create("Stage"), look);
        var events = new List<string>();
        foreach (var name in (string[])["Shoot", "ShootEnd", "ReloadComplete"])
        {
            bot.Animator.On(name, () => events.Add(name));
        }

        bot.Animator.Fire("IsHolding");
        game.Run(0.5f);
        Assert.InRange(bot.Gun!.Muzzle.Forward.AngleTo(Vector3.Forward), 0f, 6f);
        // The pistol bot's line runs from the right hand to the gun's aim point, the others' from
        // the right hand to the left.
        var barrel = look == PoliceLook.PistolBot ? bot.Gun.Aim : bot.HandL;
        Assert.InRange((barrel.Position - bot.HandR.Position).AngleTo(Vector3.Forward), 0f, 10f);

        bot.Animator.Fire("IsShooting");
        // The hit comes with no time in between, so it falls into the shot that has just begun.
        // The shot's events must arrive all the same.
        bot.Animator.Fire("GetHit");
        game.Run(1f);
        bot.Animator.Fire("IsReloading");
        game.Run(3f);
        // Compares the whole list, so an event that is repeated, missing or out of order fails.
        Assert.Equal(["Shoot", "ShootEnd", "ReloadComplete"], events);
    }

    [Fact]
    public void ABossIsKnockedFlatAndGetsUpAgain()
    {
        using var game = TestGame.Bare();
        PhysicsYard.Floor();
        var boss = People.Police(SceneObject.Create("Stage"), PoliceLook.Chief);
        // Lets the boss take its stance first, since the height recorded next is the measure for
        // both the fall and the recovery.
        game.Step(2);
        var standing = boss.Head.Position;
        boss.Ragdoll.Kill();
        boss.ImpulseBone.AddImpulse(new Vector3(0f, 300f, -200f));
        game.Run(4f);
        // The head must be at 70 percent of its standing height or lower: from 2.0, at most 1.4.
        Assert.InRange(boss.Head.Position.Y, 0f, standing.Y * 0.7f);
        Assert.False(boss.Puppet["Eyes"].Owner.Active);

        boss.Ragdoll.Resurrect();
        game.Run(0.5f);
        // Measures the full distance and not just the height, so the boss must rise where it stood
        // before.
        Assert.InRange(Vector3.Distance(standing, boss.Head.Position), 0f, 0.15f);
        Assert.True(boss.Puppet["Eyes"].Owner.Active);
    }

    private static void Check(PersonRig rig, int triangles, string[] names)
    {
        var graph = rig.Animator.Graph;
        Assert.All(names, name => Assert.True(graph.HasState(name) || graph.HasParameter(name),
            $"{rig.Root} lacks {name}"));
        // Pieces on inactive joints are left out, so hidden parts do not use up the budget.
        var drawn = rig.Renderer.Pieces.Where(piece => piece.Joint.Owner.Active)
            .Sum(piece => piece.Mesh.Indices.Length / 3);
        Assert.True(drawn <= triangles, $"{rig.Root} has {drawn} triangles");
    }
}
