using System.Diagnostics.CodeAnalysis;

namespace Ringshot.Engine;

/// <summary>A node or component: something that can be destroyed while others still hold it.</summary>
public interface IMortal
{
    /// <summary>False once destruction has taken effect.</summary>
    bool IsAlive { get; }
}

public static class Mortals
{
    /// <summary>Whether there is such a thing and it has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IMortal? thing) => thing is { IsAlive: true };

    /// <summary>The thing, or null when it has been destroyed: <c>panel.IfAlive()?.Close()</c>.</summary>
    public static T? IfAlive<T>(this T? thing)
        where T : class, IMortal => thing.Exists() ? thing : null;
}
