using _devEvents.Quests.Scripts;

namespace Halvorn.Content;

/// <summary>The popup that invites the player to the carnival.</summary>
internal static class InvitationScreen
{
    public static void Build(EventView view, Widget root)
    {
        root.Dimmer(0.94f);
        root.Rays(0f, 600f, 1300f);
        root.Balloons(-250f, 440f, 360f, lean: 12f);
        root.Balloons(250f, 440f, 360f, lean: -12f);
        root.Image("event_tent", 0f, 650f, 520f, 400f);

        var card = root.Card(Carnival.Title, 900f, y: -20f, w: 740f, ribbon: Carnival.Berry);
        card.With(new QuestPromoPopup());
        card.Prose("Finish quests, collect gems and spin the wheel for a party outfit and a pet!", 0f, 290f, 640f, 160f, 38f);
        card.With(new EventSprites
        {
            HeadSprite = card.Prize(Carnival.PartSprite(OutfitSlot.Head), -230f, 70f, 200f, ShapeKit.Sand),
            GloveSprite = card.Prize(Carnival.PartSprite(OutfitSlot.Arms), 230f, 70f, 200f, ShapeKit.Sand),
            BikeSprite = card.Prize(Carnival.PetSprite, 0f, 70f, 240f, Palette.Gold).Pulsing(),
        });
        view.timerLabel = card.Counter("clock", 0f, -345f, 320f);

        // The popup closes at once, so both buttons keep clear of the lobby's: a double click must not start a level.
        var join = card.Button("Join", "JOIN IN!", Palette.Go, y: -180f, pulses: true);
        view.startEventButton = join.Widget.With(new StartEventButton { button = join });
        var decline = root.TextButton("NoThanks", "No thanks", 0f, -690f);
        view.noThanksButton = decline.Widget.With(new NoThanksButton { button = decline });
    }
}
