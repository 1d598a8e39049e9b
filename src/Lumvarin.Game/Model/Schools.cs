namespace Lumvarin.Game.Model;

/// <summary>The schools of the quiz.</summary>
public enum Schools
{
    None,
    SCHOOL_1,
    SCHOOL_2,
    SCHOOL_3,
    SCHOOL_4,
}
