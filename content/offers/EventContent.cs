/*
 * Connects the carnival event to the game in two steps. Register puts the spin patterns and the
 * three event screens into the catalog, and AddToBoot then creates the objects that run the quests
 * and the event. It must come second, because EventMaster fetches the patterns by the path under
 * which Register stored them.
 */
using _devEvents.Quests.Scripts;
using QuestEvents.QuestSystem;
using UI.KilnUI.Views.QuestView;
using UI.KilnUI.Views.SpinView;

namespace Halvorn.Content;

/// <summary>The event, a carnival: its invitation, quests and roulette.</summary>
public static class EventContent
{
    private const string PatternsPath = "Event/SpinPatterns";

    public static void Register(Catalog catalog)
    {
        catalog.Add(PatternsPath, RouletteScript.Create);
        catalog.AddView<EventView>(UiLayer.EventInvitation, InvitationScreen.Build);
        catalog.AddView<QuestMenuView>(UiLayer.QuestMenu, QuestScreen.Build);
        catalog.AddView<SpinView>(UiLayer.Roulette, RouletteScreen.Build);
    }

    public static void AddToBoot(SceneObject boot)
    {
        var quests = boot.Child("Quests");
        // The argument is evaluated first, so the pool is on the object before the generator that
        // draws from it.
        quests.Add(new QuestGenerator { questPool = quests.Add(new QuestPool { quests = QuestList.Create() }) });
        quests.Add<QuestTracker>();

        var carnival = boot.Child("Event");
        carnival.Add(new EventMaster { spinPrice = Carnival.SpinPrice, spinPatterns = Assets.Get<SpinPatterns>(PatternsPath) });
        carnival.Add<EventTimer>();
        carnival.Add<EventStart>();
        carnival.Add<GlobalEventShowDecider>();
    }
}
