using System.Reflection;
using System.Runtime.CompilerServices;

namespace Parapet.Desktop.Launch;

/// <summary>
/// Compiles the game's code on a spare thread while it starts up. Each method would otherwise be compiled in the frame
/// that first calls it, and the first shot or blast calls hundreds.
/// </summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    public static void Start() => new Thread(CompileAll) { Name = nameof(Precompiler), IsBackground = true }.Start();

    private static void CompileAll()
    {
        SolverRehearsal.RunOnce();
        Type[] oneOfEachLayer = [typeof(Runtime), typeof(GameManager), typeof(ParapetGame), typeof(Precompiler)];
        foreach (var type in oneOfEachLayer.SelectMany(member => member.Assembly.GetTypes()))
        {
            if (type.IsSubclassOf(typeof(Delegate)))
                continue;
            foreach (var method in type.GetMembers(Declared).OfType<MethodBase>())
            {
                if (method is { IsAbstract: false, ContainsGenericParameters: false })
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
