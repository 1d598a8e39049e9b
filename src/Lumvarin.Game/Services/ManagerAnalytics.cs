using System.Globalization;

namespace Lumvarin.Game.Services;

/// <summary>
/// The game's analytics hooks, called at its notable events. None reports anything, so a reporting
/// back end can be attached here without touching the callers.
/// </summary>
public static class ManagerAnalytics
{
    public static void Analytics_SetDimention(string text)
    {
    }

    public static void Analytics_StartTutorial()
    {
    }

    public static void Analytics_FinishTutorial()
    {
    }

    public static void Analytics_ProgressionStart(int level)
    {
    }

    public static void Analytics_ProgressionComplete(int level, int value)
    {
    }

    public static void Analytics_ChestGained(string chest, string by)
    {
    }

    public static void Analytics_ResourceAdd(string resource, int amount, string from, string item)
    {
    }

    public static void Analytics_ResourceRemove(string resource, int amount, string from, string item)
    {
    }

    public static void Analytics_NewDesignEvent(string text)
    {
    }

    /// <summary>The decimal text, with a "0" in front of a single character: 7 gives 07, -3 gives -3.</summary>
    public static string IntToString(int value)
    {
        var text = value.ToString(CultureInfo.InvariantCulture);
        return text.Length == 1 ? "0" + text : text;
    }
}
