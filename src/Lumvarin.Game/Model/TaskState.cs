namespace Lumvarin.Game.Model;

/// <summary>A location task: none loaded yet, dealt, under way, no task, complete.</summary>
public enum TaskState
{
    NONE,
    IDLE,
    ACTIVE,
    PASSIVE,
    FINISHED,
}
