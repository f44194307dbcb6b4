/*
 * Guards repeatable runs in two ways: by playing the same level from given seeds and comparing
 * where everything ends up, and by searching the assemblies for static state that could outlive a
 * run.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Halvorn.Tests;

public sealed class RunStateTests
{
    [Fact]
    public void TwoRunsFromOneSeedEndAlike()
    {
        var ending = Play(seed: 7);

        Assert.Equal(ending, Play(seed: 7));
        Assert.NotEqual(ending, Play(seed: 8));

        static List<(string, Vector3)> Play(int seed)
        {
            // The game is disposed when Play returns, so runs don't overlap; the names and
            // positions are taken out before that.
            using var game = TestGame.Launch(seed: seed);
            var bot = new PlayBot(game).StartLevel();
            var end = Clock.Time + 10f;
            bot.PlayUntil(() => Clock.Time > end);
            return Scenes.Current.Root.Tree().ConvertAll(each => (each.Name, each.Transform.Position));
        }
    }

    [Theory]
    [InlineData("Halvorn.Platform")]
    [InlineData("Kilnworks")]
    [InlineData("Halvorn.Services")]
    [InlineData("Halvorn.Game")]
    [InlineData("Halvorn.Content")]
    public void NoStaticFieldCanLeakFromOneRunIntoTheNext(string assembly)
    {
        // Constants and readonly fields pass, as do compiler-generated types. Engine and the types
        // nested directly in it are exempt. The names of offending fields are collected so that a
        // failure lists them.
        var leaks = Assembly.Load(assembly).GetTypes()
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)) && (type.DeclaringType ?? type) != typeof(Engine))
            .SelectMany(type => type.GetFields(
                BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(field => !field.IsInitOnly && !field.IsLiteral)
            .Select(field => $"{field.DeclaringType}.{field.Name}");
        Assert.Empty(leaks);
    }
}
