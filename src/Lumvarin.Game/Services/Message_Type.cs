/*
 * Grades a log message; RowMessage picks the row's background colour by it.
 */
namespace Lumvarin.Game.Services;

public enum Message_Type
{
    MESSAGE = 0,
    WARNING = 1,
    ERROR = 2,
}
