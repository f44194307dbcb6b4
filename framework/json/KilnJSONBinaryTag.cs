namespace Kilnworks.Json;

/// <summary>The byte that opens each node in the binary form.</summary>
public enum KilnJSONBinaryTag : byte
{
    Array = 1,
    Object = 2,
    Value = 3,
    IntValue = 4,
    DoubleValue = 5,
    BoolValue = 6,
    FloatValue = 7,
}
