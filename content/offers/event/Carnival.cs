namespace Halvorn.Content;

/// <summary>What the event's screens have in common.</summary>
internal static class Carnival
{
    public const string Title = "MONSTER CARNIVAL";
    public const string PetSprite = "companion";
    public const int SpinPrice = 100;

    public static readonly Color Berry = Color.Hex(0xFF3D7F);
    public static readonly Color Mint = Color.Hex(0x2FD9B5);

    public static string PartSprite(OutfitSlot slot) => Monsters.IconOf(MonsterKind.Ormund, slot, BodySets.Event);

    extension(Widget parent)
    {
        /// <summary>An evening sky with bunting and tents, which covers the screen and takes the pointer.</summary>
        public Widget Fairground()
        {
            var sky = parent.Image("event_sky", 0f, 0f, 0f).Stretched();
            sky.TakesInput = true;
            sky.Image("event_bunting", 0f, -70f, 1440f, 150f).Pinned(Edge.Top);

            var dusk = Color.Hex(0x7A3FB8).WithAlpha(0.45f);
            sky.Image("event_tent", 130f, 190f, 540f, 414f, dusk).Pinned(Edge.BottomLeft);
            sky.Image("event_tent", -110f, 150f, 450f, 345f, dusk).Pinned(Edge.BottomRight);
            return sky;
        }

        /// <summary>A bunch of balloons that sways about the point where it is tied.</summary>
        public void Balloons(float x, float y, float height, float lean)
        {
            var bunch = parent.Image("event_balloons", x, y, height * 0.6f, height);
            bunch.Pivot = Edge.Bottom;
            bunch.With(new LoopingRotation
            {
                From = new(0f, 0f, lean - 4f),
                To = new(0f, 0f, lean + 4f),
                Duration = 1.7f + lean / 50f,
            });
        }

        /// <summary>A prize on a round plate. Returns its picture.</summary>
        public Sprite Prize(string sprite, float x, float y, float size, Color plate)
        {
            parent.Image("disc", x, y, size, color: Palette.Ink);
            parent.Image("disc", x, y, size - 12f, color: plate);
            return parent.Image(sprite, x, y, size * 0.8f);
        }
    }
}
