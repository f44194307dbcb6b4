/*
 * Holds one value as text, which the constructors fill directly or through the inherited
 * conversions. ToString and Serialize rest on a round trip: a typed form is used only if it turns
 * back into the same text.
 */
namespace Kilnworks.Json;

/// <summary>A leaf of a document.</summary>
public sealed class KilnJSONData : KilnJSONItem
{
    public KilnJSONData(string aValue) => Value = aValue;

    public KilnJSONData(int aValue) => AsInt = aValue;

    public KilnJSONData(float aValue) => AsFloat = aValue;

    public KilnJSONData(double aValue) => AsDouble = aValue;

    public KilnJSONData(bool aValue) => AsBool = aValue;

    public KilnJSONData(Vector2 aValue) => AsVector2 = aValue;

    public KilnJSONData(Vector3 aValue) => AsVector3 = aValue;

    public KilnJSONData(Quaternion aValue) => AsQuaternion = aValue;

    public KilnJSONData(Color aValue) => AsColor = aValue;

    /// <summary>
    /// 12 passes, while 007 fails because 7 is written back without the zeros; a number beyond the
    /// range of int fails too.
    /// </summary>
    private bool IsInteger => NumberText.Of(AsInt) == Value;

    /// <summary>Only an integer is written bare.</summary>
    public override string ToString() => IsInteger ? Value : Quote(Value);

    /// <summary>Takes the first form that gives back the very same text.</summary>
    public override void Serialize(BinaryWriter aWriter)
    {
        if (IsInteger)
        {
            Tagged(KilnJSONBinaryTag.IntValue).Write(AsInt);
        }
        else if (NumberText.Of(AsFloat) == Value)
        {
            // Tried before double because it takes four bytes instead of eight.
            Tagged(KilnJSONBinaryTag.FloatValue).Write(AsFloat);
        }
        else if (NumberText.Of(AsDouble) == Value)
        {
            Tagged(KilnJSONBinaryTag.DoubleValue).Write(AsDouble);
        }
        else if (AsBool.ToString() == Value)
        {
            // A bool turns into True or False with a capital, so the text true is stored as a
            // string.
            Tagged(KilnJSONBinaryTag.BoolValue).Write(AsBool);
        }
        else
        {
            Tagged(KilnJSONBinaryTag.Value).Write(Value);
        }

        BinaryWriter Tagged(KilnJSONBinaryTag aTag)
        {
            aWriter.Write((byte)aTag);
            return aWriter;
        }
    }
}
