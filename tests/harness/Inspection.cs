namespace Halvorn.Harness;

/// <summary>Questions that only tests ask of the platform.</summary>
public static class Inspection
{
    extension(Scenes)
    {
        /// <summary>Every component of a type, in hierarchy order.</summary>
        public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
            [.. Scenes.Loaded.SelectMany(scene => scene.Root.GetAllInChildren<T>(includeInactive))];
    }

    extension(Markup)
    {
        /// <summary>The text as a player reads it.</summary>
        public static string Strip(string text)
        {
            var plain = new System.Text.StringBuilder();
            foreach (var (letter, _) in new Markup(text))
            {
                plain.Append(letter.ToString());
            }

            return plain.ToString();
        }
    }

    public static bool Contains<T>(this Catalog catalog, string path) => catalog.Entries.Contains((typeof(T), path));
}
