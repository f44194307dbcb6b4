using System.Diagnostics.CodeAnalysis;

namespace Halvorn.Platform;

public static class DestroyableExtensions
{
    /// <summary>True for what is neither null nor destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? target) => target is { IsDestroyed: false };

    /// <summary>Turns a destroyed reference into null, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? target) where T : class, IDestroyable => target.IsAlive() ? target : null;
}
