/*
 * Supplies the word lists from which the leaderboard's bots are named. Create fills a NameData
 * with four lists, and each goes through Pack, which turns a block of plain text into a small JSON
 * document held in a ContentFile. LobbyContent registers Create under NameData.Path, so the lists
 * are reached through the catalog.
 */
namespace Halvorn.Content;

/// <summary>The names of the leaderboard's bots.</summary>
internal static class BotNames
{
    /// <summary>
    /// Names are separated by spaces or line breaks, so the layout is free, but a name cannot
    /// contain a space: it would become two.
    /// </summary>
    private const string Nicknames = """
        AcornAce AmberYak AntsyAnt ApricotJo AtomicOwl BagelBoss BananaByte BashfulBat BeanieBop BerryBolt
        BigNoodle BiscuitKid BlinkyMoth BlueTurnip BoingBoing BoldOtter BouncyBun BraveSnail BreezyBee BubbleYam
        BumpyToad ButterBeak CactusHug CandleImp CaptainSock CarrotZap CheekyElk ChillyChip ChompChamp CinderPup
        ClankyCrab CloudHopper CocoaClaw CometCub CosyTroll CrispyNewt CrumbKing CuddleFang DaisyDash DapperEel
        DizzyDodo DoodleDuke DozyDrake DrizzleFox DuskyDuck DustBunny7 EagerEmu EchoPebble EggTimer EmberElf
        FancyFern FeistyFig FiddleFrog FizzyFinn FlapjackFly FluffBandit FoggyGoat FrostyPip FudgeRocket FuzzyPlum
        GadgetGnu GentleGrr GiddyGull GingerZoom GlimmerGus GloopyGlen GnomeAlone GooseBump9 GravyWave GrumpyPear
        GummyGale HappyHusk HastyHare HazelHoot HiccupHero HideyHugo HoneyHowl HopScotty HushPuffin IcyIbex
        InkyImp ItchyYeti IvoryIgloo JadeJuggler JammyJay JellyJolt JitterJim JollyKelp JumboJinx JuniperZip
        KeenKoala KettleKid KiwiKnight KnottyNan KookyKite LankyLlama LazyLava LemonLurk LilThunder LoopyLynx
        LuckyLump LunarLoaf MangoMoose MapleMunch MarbleMia MellowMole MightyMoss MintyMule MittenMax MochaMoth
        MuddyMabel MuffinMaw NachoNewt NappingNed NeonNibble NiftyNut NimbleNori NoisyNook NoodleNinja NuggetNova
        OatmealOgre OddOnion OliveOrbit OopsOyster OrbitOllie PancakePaw PeachyPunk PebblePop PepperPuff PickleProwl
        PixelPrune PluckyPea PogoPanda PuddlePike PumpkinPal QuackQuest QuickQuince QuietQuill QuirkyQuail RadishRex
        RainyRook RascalRye RippleRoo RockyRaisin RowdyRadar RumbleTum RustyRobin SaltySprout SassySloth ScoutSpud
        ShyShadow9 SillySquid SleepySpork SlyPretzel SnackAttic SneakyBeet SnoozeMoose SoggyWaffle SpiffySpook SproutShout
        StompyStu SunnyStump SwiftSwede TacoTiptoe TangyTapir TeacupTitan TickleTusk TinyTremor ToastyToes TofuTornado
        TopsyTurnip TrustyTwig TumbleTess TurboTuber TwistyTed UkuleleUma UltraUdon UmberUrchin UppityUrsa VanillaVole
        VelvetVine VividVera VroomShroom WackyWren WaddleWalt WaffleWolf WhiskerWiz WiggleWorm3 WinkyWasp WobblyWill
        WoollyWink YappyYam YawningYak YetiSpaghet YodelYolk ZanyZinnia ZappyZeb ZestyZed ZigzagZoe ZoomyZucca
        """;

    /// <summary>
    /// The lists differ only in their words; all four have the same JSON shape, even the places,
    /// whose array is also called "names".
    /// </summary>
    public static NameData Create() => new()
    {
        names = Pack(Nicknames),
        firstNames = Pack("Arlo Bibi Cleo Dov Edda Fitz Gwen Hob Ines Juno Kip Lumi"),
        middleNames = Pack("Bramble Clover Dimple Fennel Marlow Pocket Quill Sorrel Thistle Wick"),
        places = Pack("Ambervale Bogwick Crumbleton Dozemere Fizzford Gloomhollow Mossgate Puddleby Snugport Tumbledown"),
    };

    /// <summary>
    /// Returns the bytes of {"content":{"names":[...]}}. For example, "Arlo Bibi" gives an array of
    /// two strings. Order and duplicates are kept, and a text without words gives an empty array.
    /// </summary>
    private static ContentFile Pack(string words)
    {
        var (root, content, names) = (new KilnJSONObject(), new KilnJSONObject(), new KilnJSONArray());
        // Splitting on both '\r' and '\n' makes the result independent of the source's line
        // endings. Dropping empty entries matters because a line break of two characters, or two
        // spaces in a row, would otherwise yield empty names.
        foreach (var word in words.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            names.Add(new KilnJSONData(word));
        }

        content.Add("names", names);
        root.Add("content", content);
        // Serialise last, once the array is filled and hung in its parents, as the bytes are what
        // the file is made from.
        return new ContentFile(root.SaveToBytes());
    }
}
