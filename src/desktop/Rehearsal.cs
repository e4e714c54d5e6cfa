using System.Reflection;
using System.Runtime.CompilerServices;

namespace Rotwick.Desktop;

/// <summary>
/// Compiles the game's code ahead of its use, or the first shot, blast and death would each cost a frame.
/// </summary>
static class Rehearsal
{
    const BindingFlags Everything = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    public static void Run()
    {
        Type[] oneOfEachLayer =
        [
            typeof(Game.ShotUI), typeof(Engine.CvnPlayer), typeof(Corvane.NewPool.PoolBase), typeof(Host),
            typeof(Painter),
        ];
        foreach (var type in oneOfEachLayer.SelectMany(layer => layer.Assembly.GetTypes()))
        {
            foreach (var method in type.GetMethods(Everything).Concat<MethodBase>(type.GetConstructors(Everything)))
            {
                if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
