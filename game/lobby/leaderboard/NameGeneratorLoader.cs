/*
 * Builds a NameGenerator from the files of the NameData asset and shares it through the Cache kept
 * by the engine. GetLite reads one list if nothing is cached yet, while GetFull reads four.
 */
namespace Halvorn;

/// <summary>Reads the name lists once per run.</summary>
public static class NameGeneratorLoader
{
    /// <summary>A generator that is only sure to have <see cref="NameGenerator.GetName"/>'s list.</summary>
    public static NameGenerator GetLite() =>
        Engine.State<Cache>().Generator ??= new(Read(Assets.Find<NameData>(NameData.Path)?.names));

    public static NameGenerator GetFull()
    {
        var cache = Engine.State<Cache>();
        // A generator cached by GetLite lacks three lists, so it is replaced once. From then on
        // GetLite returns the full one too.
        if (cache.Generator is null || !cache.IsFull)
        {
            var data = Assets.Find<NameData>(NameData.Path);
            cache.Generator = new(Read(data?.names), Read(data?.firstNames), Read(data?.middleNames), Read(data?.places));
            cache.IsFull = true;
        }

        return cache.Generator;
    }

    private static KilnJSONArray? Read(ContentFile? aFile) =>
        aFile is null ? null : KilnJSON.LoadFromAsStream(aFile).Query("content.names") as KilnJSONArray;

    private sealed class Cache
    {
        public NameGenerator? Generator { get; set; }
        public bool IsFull { get; set; }
    }
}
