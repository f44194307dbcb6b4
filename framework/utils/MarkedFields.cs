using System.Reflection;

namespace Kilnworks.Utils;

/// <summary>The public instance fields of a record that carry a mark, in the order of their declaration.</summary>
internal static class MarkedFields<TRecord, TMark> where TMark : Attribute
{
    public static readonly (TMark Mark, FieldInfo Field)[] All =
    [
        .. from field in typeof(TRecord).GetFields(BindingFlags.Public | BindingFlags.Instance)
           let mark = field.GetCustomAttribute<TMark>()
           where mark is not null
           orderby field.MetadataToken
           select (mark, field),
    ];
}
