using Halvorn.Desktop;

namespace Halvorn.Tests;

public sealed class WarmUpTests
{
    /// <summary>
    /// The program holds calls into libraries of other systems than this one, and readying them all before play must
    /// not try to load those.
    /// </summary>
    [Fact]
    public async Task TheWarmUpFinishesOnEverySystemTheProgramIsBuiltFor() =>
        await Task.WhenAll(WarmUp.ForFirstFrame(), WarmUp.ForPlay()).WaitAsync(TimeSpan.FromMinutes(2));
}
