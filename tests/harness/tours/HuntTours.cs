/*
 * Scripts levels into named shots, one tour for each situation, weapon and booster. A tour sets
 * the save with Before, enters a map with Hunt or Enter, lets the bot walk or play, and shoots
 * when a condition or delay is met. The order of the chained calls is therefore the script itself:
 * moving a call changes what the next shot shows. The chest tours share BreakWallsUntilChest, and
 * Stage reads the current stage controller on each use, so it follows the visit from level to
 * level.
 */
using _Scripts;
using Halvorn.Content;

namespace Halvorn.Harness;

/// <summary>What can happen in a level: offers, weapons, boosters, the police, and the other role.</summary>
internal static class HuntTours
{
    /// <summary>
    /// The saved weapon index is one less than the enum's value.
    /// </summary>
    private const int Chainsaw = (int)WeaponType.Chainsaw - 1;

    /// <summary>
    /// A name's position is the weapon index that goes into the save, and it also picks the map, so
    /// a new order would put shots under the wrong names. "minigun" is 1 and hunts on map 5.
    /// </summary>
    private static readonly string[] Weapons = ["chainsaw", "minigun", "flamethrower", "hands"];
    /// <summary>
    /// Here too the position counts: it becomes the saved booster index and the index into
    /// LevelMaps.Names, so each booster needs a map at its own position.
    /// </summary>
    private static readonly string[] Boosters = ["hunt", "rich", "jump", "peekaboo", "destroyer", "life"];

    public static Tour[] All =>
    [
        new("play-police", Police),
        new("play-brawl", Brawl),
        new("play-chest", Chest),
        new("play-trial", Trial),
        new("play-crewmate", Crewmate),
        .. Weapons.Select((name, index) => new Tour($"weapon-{name}", visit => Weapon(visit, index))),
        new("at-the-wall", AtTheWall),
        new("at-the-counter", AtTheCounter),
        .. Boosters.Select((name, index) => new Tour($"booster-{name}", visit => Booster(visit, index))),
    ];

    /// <summary>
    /// False as long as IfAlive yields no boss, so it can be polled before one has come.
    /// </summary>
    public static bool IsBossNear =>
        Stage.enemySpawner.bossRef.IfAlive() is { } boss && Vector3.Distance(boss.Transform.Position, Visit.PlayerPosition) < 4f;

    private static StageController Stage => StageController.Required;

    private static void Police(Visit visit)
    {
        visit.Before(15, ("monkeyOwned", 1)).Hunt(1).ShootPlaying("companion", () => true, delay: 2.2f);
        // The bot plays up to the transition that the cut-scene shot needs, and gets no more
        // orders in this tour.
        visit.Bot.PlayUntil(() => PlayBot.State == StateEnum.TransitionState);
        visit.After(0.6f).Shoot("cut-scene").After(2f).ShootPlaying("boss", () => IsBossNear, delay: 0.1f);

        // Standing still under fire is the way to lose.
        visit.Game.RunUntil(() => !StageController.IsLevelInPlay, timeout: 100f);
        visit.After(1f).Shoot("knocked-out").Await("GameOverView/Restart").Shoot("level-failed");
    }

    /// <summary>
    /// Level 3's police fight with the chainsaw, beside the chest: the officers walk into the blade together and take
    /// their blows in one frame, coins pop up, and the boss's bar stands by the chest's worth.
    /// </summary>
    private static void Brawl(Visit visit)
    {
        // The weapon is stored both as the current one and as the free one, so that the pickable
        // weapon on the map is the chainsaw.
        visit.Before(3, ("weaponIndex", Chainsaw), ("weaponIsFreeIndex", Chainsaw), ("isPoliceShown", 1)).Hunt(2).After(7f);
        visit.Bot.WalkTo(Scenes.FindFirst<PickableWeapon>()!.Transform.Position, within: 1.4f);
        visit.Await("Take").Claim("Take").After(1.5f);
        var chest = BreakWallsUntilChest(visit);
        // Stops at 3.5, well short of the 1.5 from which OpenChest takes the offer, so the chest's
        // panel shows while the chest stays closed.
        visit.Bot.WalkTo(chest.Transform.Position, within: 3.5f);
        Stage.enemySpawner.SpawnWave();
        // Waits until the panel has faded in fully and play is on again after the wave's arrival;
        // only then are the officers moved.
        visit.Game.RunUntil(() => chest.panel is { Active: true, Alpha: 1f } && PlayBot.State == StateEnum.PlayState);

        var player = GameManager.Required.PlayerController!.Transform;
        var officers = Stage.enemySpawner.GetAllInChildren<EnemyController>();
        foreach (var (officer, index) in officers.Select((each, index) => (each, index)))
        {
            // Lines the officers up 1.6 ahead of the player, 0.7 apart: of four, the first stands
            // 1.4 to the left and the last 0.7 to the right. The boss goes beside the chest
            // instead, but still uses up an index, which leaves a gap in the row.
            officer.Transform.Position = officer.IsBoss
                ? chest.Transform.Position + player.Right * 1.5f
                : player.Position + player.Forward * 1.6f + player.Right * (index - officers.Count / 2f) * 0.7f;
        }

        // Three living damage labels at once prove that the blows fell together; if they don't
        // within 3 s, the tour fails here.
        visit.Game.RunUntil(() => Numbers() >= 3, timeout: 3f, description: "several blows at once");
        visit.Game.Run(0.15f);
        visit.Shoot("brawl").Game.RunUntil(() => UiRoot.Current!.GetAllInChildren<FlyingLabel>().Exists(label => label.IsVisible), timeout: 4f);
        visit.After(2f);

        static int Numbers() => UiRoot.Current!.GetAllInChildren<DamageLabel>().Count(label => label.IsAlive);
    }

    private static void Chest(Visit visit) => OpenChest(visit);

    /// <summary>Breaks walls until the chest comes, and opens it.</summary>
    public static void OpenChest(Visit visit)
    {
        visit.Before(4).Hunt(4).After(7f);
        var chest = BreakWallsUntilChest(visit);
        visit.Game.Step(8);
        visit.Shoot("walls").Bot.WalkTo(chest.Transform.Position, within: 1.5f);
        visit.Await("Take").Shoot("offer").Claim("Take", 0.7f).Shoot("open");
    }

    private static PickableChest BreakWallsUntilChest(Visit visit)
    {
        var chest = Service.Of<PickableRewardService>().GetChest();
        // The nearest whole wall is chosen anew on each pass, so the bot turns to the next one as
        // soon as its target has shattered. The loop also ends when the level is no longer in
        // play, so the chest returned need not have appeared.
        while (!chest.IsAppeared && StageController.IsLevelInPlay)
        {
            var wall = Stage.GetAllInChildren<DestructableProp>()
                .Where(prop => prop.Owner.Layer == GameLayers.Wall && prop.Require<Shatter>().wholeObject.Active)
                .MinBy(prop => Vector3.Distance(prop.Transform.Position, Visit.PlayerPosition))!;
            visit.Bot.Stick.WalkToward(wall.Transform.Position);
        }

        return chest;
    }

    private static void Trial(Visit visit)
    {
        // Hunt(2) and Names[2] mean the same map and have to change together, or the bot would
        // walk to another map's trial point.
        visit.Before(5).Hunt(2).After(7f).Bot.WalkTo(LevelMaps.Get(LevelMaps.Names[2]).TrialPoint, within: 1.4f);
        visit.Await("Take").Shoot("offer").Claim("Take").ShootPlaying("taken", () => true, delay: 1.5f);
    }

    private static void Crewmate(Visit visit)
    {
        // Uses Enter in place of Hunt, because the role choice has to be still open for its shot
        // and for the tap on "Hide".
        visit.Before(5).Enter(LevelMaps.Names[3]).Shoot("role-choice").Tap("Hide", 0.15f).Shoot("leaving").After(0.75f).Shoot("chosen");
        visit.Bot.StartLevel();
        visit.ShootPlaying("briefing", () => true, delay: 1.5f).ShootPlaying("running", () => true, delay: 3f);
        // The bot plays the level to its end only after the last of the timed shots, and the
        // closing shot follows that.
        visit.ShootPlaying("hiding", () => true, delay: 8f).Bot.PlayLevel();
        visit.After(1.4f).Shoot("end");
    }

    private static void Weapon(Visit visit, int index)
    {
        visit.Before(4, ("weaponIndex", index), ("weaponIsFreeIndex", index)).Hunt(index + 4).After(7f);
        visit.Bot.WalkTo(Scenes.FindFirst<PickableWeapon>()!.Transform.Position, within: 1.4f);
        visit.Await("Take").Shoot("offer").Claim("Take").Shoot("taken").After(1.5f).ShootCatch("used");
    }

    /// <summary>Two weapons pressed against the outer walls of the first map: to the side, toward the camera and away from it.</summary>
    private static void AtTheWall(Visit visit)
    {
        var map = LevelMaps.Get(LevelMaps.Names[0]);
        (Cell Floor, Vector3 Wall, string Side)[] stands =
            [(new(1, 30), -Vector3.Right, "side"), (new(5, 32), -Vector3.Forward, "front"), (new(2, 1), Vector3.Forward, "back")];
        // Each weapon gets a fresh save and hunt, while the three stands share one, so the weapon
        // is taken just once for all of them.
        foreach (var (name, index) in new[] { ("chainsaw", 0), ("minigun", 1) })
        {
            visit.Before(4, ("weaponIndex", index), ("weaponIsFreeIndex", index)).Hunt(0).After(1f);
            visit.Bot.WalkTo(Scenes.FindFirst<PickableWeapon>()!.Transform.Position, within: 1.4f);
            visit.Await("Take").Claim("Take").After(1.5f);
            foreach (var (floor, wall, side) in stands)
            {
                visit.Bot.WalkTo(map.Grid.CenterOf(floor), within: 0.4f);
                // WalkTo ends within 0.4 of the cell's centre, which may leave a gap; forty pushes
                // close it and hold the monster against the wall.
                for (var frame = 0; frame < 40; frame++)
                {
                    visit.Bot.Stick.Push(wall);
                }

                visit.Shoot($"{name}-{side}");
            }
        }
    }

    /// <summary>The monster pressed against the stoves of the diner's kitchen, from the front and from the side.</summary>
    private static void AtTheCounter(Visit visit)
    {
        var map = LevelMaps.Get(LevelMaps.Names[2]);
        // The stands below are cells of this same map 2, so the hunt and the grid must agree.
        visit.Before(4).Hunt(2).After(1f);
        (Cell Floor, Vector3 Toward, string Side)[] stands =
            [(new(9, 7), Vector3.Forward, "front"), (new(7, 9), Vector3.Right, "side"), (new(9, 10), Vector3.Forward, "island")];
        foreach (var (floor, toward, side) in stands)
        {
            visit.Bot.WalkTo(map.Grid.CenterOf(floor), within: 0.4f);
            for (var frame = 0; frame < 40; frame++)
            {
                visit.Bot.Stick.Push(toward);
            }

            visit.Shoot($"stove-{side}");
        }
    }

    private static void Booster(Visit visit, int index)
    {
        // The role choice, while it is on, takes the place of this offer.
        visit.Configured((ConfigId.CrewRole, 0)).Before(4, ("currentBoosterIndex", index)).Enter(LevelMaps.Names[index]).Shoot("offer");
        // The shot waits for a first death and for "Booster0" to be within reach again, which it
        // is not while an overlay holds the game or something covers it.
        visit.Claim("BoosterView/Claim", 0f).ShootPlaying("used", () => Stage.deathCount >= 1 && visit.Game.CanTap("Booster0"), delay: 0.4f);
    }
}
