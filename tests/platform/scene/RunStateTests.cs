using System.Reflection;
using System.Runtime.CompilerServices;

namespace Halvorn.Tests;

public sealed class RunStateTests
{
    [Theory]
    [InlineData("Halvorn.Platform")]
    [InlineData("Kilnworks")]
    [InlineData("Halvorn.Services")]
    [InlineData("Halvorn.Game")]
    [InlineData("Halvorn.Content")]
    public void NoStaticFieldCanLeakFromOneRunIntoTheNext(string assembly)
    {
        var leaks = Assembly.Load(assembly).GetTypes()
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)) && (type.DeclaringType ?? type) != typeof(Engine))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(field => !field.IsInitOnly && !field.IsLiteral)
            .Select(field => $"{field.DeclaringType}.{field.Name}");
        Assert.Empty(leaks);
    }
}
