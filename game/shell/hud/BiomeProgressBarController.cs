namespace Halvorn;

/// <summary>Shows the lobby's row of levels.</summary>
public sealed class BiomeProgressBarController : ScreenController<BiomeProgressBarView>
{
    public BiomeProgressBarController BindData(BiomeProgressItem.ItemKind[] aList, int aCurrentIndex)
    {
        View.BindData(aList, aCurrentIndex);
        return this;
    }

    /// <summary>Takes the pictures of the row's two ends; any other number of names is ignored.</summary>
    public BiomeProgressBarController UpdateBiomeIcons(string[] aSpriteNames)
    {
        if (aSpriteNames is [var start, var end])
        {
            (View.startBiomeSprite.SpriteName, View.endBiomeSprite.SpriteName) = (start, end);
        }

        return this;
    }

    public override void Show()
    {
        View.HideIcons();
        View.Show();
        View.After(0.125f, () => View.AnimateIcons(0.05f));
    }

    public override void Hide() => View.Hide();
}
