namespace Ringshot.Engine.Platform;

/// <summary>
/// The platform's services, which the game reaches by name alone. What takes time is answered later, through
/// <see cref="Run.Messages"/>. A module that is <see cref="IDisposable"/> is disposed when its run ends.
/// </summary>
public interface IPlatformModule
{
    /// <summary>Calls a static method and gives its result, or null when it has none.</summary>
    /// <exception cref="MissingMethodException">The class has no such method, or none that takes those arguments.</exception>
    object? Call(string className, string method, params object?[] arguments);
}
