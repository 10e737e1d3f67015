using System.Runtime.CompilerServices;

namespace Emberlane.Game.Tests;

/// <summary>Notes the game's static state before any test has touched it.</summary>
internal static class TestRun
{
    [ModuleInitializer]
    public static void Begin() => StaticState.Remember();
}
