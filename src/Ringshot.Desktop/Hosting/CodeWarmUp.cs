using System.Reflection;
using System.Runtime.CompilerServices;
using Ringshot.Game;

namespace Ringshot.Desktop;

/// <summary>
/// Compiles the game's own code and that of its physics ahead of its first use, which would otherwise cost the first shot,
/// break and panel of a kind a frame's worth of compiling each. Meant for a spare thread at start-up.
/// </summary>
internal static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>The assemblies, those used in play first, since the player may be quick.</summary>
    private static Assembly[] Assemblies =>
    [
        typeof(GameScene).Assembly,
        typeof(Jitter2.World).Assembly,
        typeof(Run).Assembly,
        typeof(Ringshot.Content.GameContent).Assembly,
        typeof(Ringshot.Services.DesktopPlatform).Assembly,
        typeof(CodeWarmUp).Assembly,
    ];

    /// <summary>Answers how many methods were compiled.</summary>
    public static int Prepare(CancellationToken quit)
    {
        int prepared = 0;
        foreach (var assembly in Assemblies)
        {
            foreach (var type in assembly.GetTypes())
            {
                if (quit.IsCancellationRequested)
                    return prepared;
                if (type.ContainsGenericParameters)
                    continue;
                foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
                {
                    if (!method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null)
                    {
                        RuntimeHelpers.PrepareMethod(method.MethodHandle);
                        prepared++;
                    }
                }
            }
        }

        return prepared;
    }
}
