/*
 * Checks the launched game's content for empty required fields and unknown names, and checks on a
 * small faulty catalog that the survey reports such faults with their place.
 */
namespace Halvorn.Tests;

public sealed class ContentCheckTests
{
    [Fact]
    public void EveryRequiredFieldIsFilledAndEveryNameResolves()
    {
        using var game = TestGame.Launch().Run(3f);

        var survey = new ContentSurvey();
        // The survey's constructor has already filled Components, which NamesInCode needs. Both
        // lists are read here, while the game still runs.
        string[] faults = [.. survey.Faults, .. new NamesInCode(survey.Components).Faults];

        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    [Fact]
    public void TheSurveyNamesThePlaceOfAFaultInATemplateThatOnlyAFieldRefersTo()
    {
        var pickup = new Template("Pickup", root =>
        {
            root.Child("Chime").Add<SoundPreset>();
            root.Child("Icon").Add(new Sprite { SpriteName = "teapot" });
        });
        // The template is no catalog entry of its own, so the survey can reach it only through
        // enemyPool.
        using var game = TestGame.Bare(content: all => all.Add("Data/Faulty", () => new ScriptableEnemySet { enemyPool = [pickup] }));

        Assert.Equal(
            [
                "Data/Faulty.enemyPool[0]/Chime: SoundPreset.preset is required",
                "Data/Faulty.enemyPool[0]/Icon: Sprite.SpriteName names the sprite \"teapot\", which does not exist",
            ],
            new ContentSurvey().Faults.Where(fault => fault.StartsWith("Data/Faulty")));
    }
}
