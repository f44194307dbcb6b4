namespace Kilnworks;

/// <summary>A list of pools to make at start-up.</summary>
public sealed class KilnPoolPreset : DataAsset
{
    public Item[] items = [];

    public sealed class Item
    {
        /// <summary>It must carry a <see cref="KilnPoolable"/>, and gives the pool its name.</summary>
        public Template prefab;

        public int initialSize;

        /// <summary>Whether an empty pool may create more.</summary>
        public bool isGrow;

        public bool isLimitCapacity;

        /// <summary>The most instances ever created, the initial ones included.</summary>
        public int maxCapacity;

        /// <summary>For authoring tools; the game does not read it.</summary>
        public bool isOpened;
    }
}
