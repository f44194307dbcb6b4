using System.Reflection;

namespace Kilnworks;

/// <summary>What the container knows of one implementation type.</summary>
internal sealed class TypeData(Type aType, bool aIsSingleton)
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public Type Type { get; } = aType;
    public bool IsSingleton { get; } = aIsSingleton;
    public object? Instance { get; set; }
    public bool IsBeingCreated { get; set; }

    public List<(InjectAttribute Mark, FieldInfo Field)> Fields { get; } =
        Marked(aType, static aOwner => aOwner.GetFields(OwnMembers));

    public List<(InjectAttribute Mark, PropertyInfo Property)> Properties { get; } =
        Marked(aType, static aOwner => aOwner.GetProperties(OwnMembers));

    // Each class is asked by itself, since a derived class does not report the private members of its base.
    private static List<(InjectAttribute, T)> Marked<T>(Type aType, Func<Type, T[]> aMembersOf) where T : MemberInfo
    {
        var marked = aType.BaseType is { } baseType ? Marked(baseType, aMembersOf) : [];
        foreach (var member in aMembersOf(aType).OrderBy(static aMember => aMember.MetadataToken))
        {
            if (member.GetCustomAttribute<InjectAttribute>(inherit: false) is { } mark)
            {
                marked.Add((mark, member));
            }
        }

        return marked;
    }
}
