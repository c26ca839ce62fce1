using System.Reflection;

namespace Ombi.Game;

/// <summary>
/// The class-wide fields of the game live for the whole run, across scenes. Each class that has
/// some declares a static method <c>ResetStatics()</c> that sets them back to their launch values;
/// this calls all of them, so a test (or a fresh start) begins from the state of a new launch.
/// </summary>
public static class GameState
{
    public const string ResetMethodName = "ResetStatics";

    public static void ResetForTests()
    {
        foreach (var type in typeof(GameState).Assembly.GetTypes())
        {
            var reset = type.GetMethod(ResetMethodName, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
            reset?.Invoke(null, null);
        }
    }
}
