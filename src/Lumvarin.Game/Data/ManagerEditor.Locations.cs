/*
 * Builds the location table, ordered by rising level from 1 to 19. SetData calls SetLocations,
 * which makes each location through a local helper, then chains AddCharPossibility for the enemies
 * met there and AddTaks for its tasks. The finished list replaces arrayLocations as a whole. Enemy
 * ids point at rows SetChars builds with its Enemy helper, and task chests at rows SetChests
 * builds, so removing one there leaves a dangling id here. The static imports of Chars and Chests
 * let the rows use bare names.
 */
using Lumvarin.Game.Model;
using static Lumvarin.Game.Model.Chars;
using static Lumvarin.Game.Model.Chests;

namespace Lumvarin.Game.Data;

public sealed partial class ManagerEditor
{
    /// <summary>
    /// Stores only ids of characters and chests and looks nothing up, so it does not depend on
    /// SetChars or SetChests having run first. The location "Aerocrest" must keep its id, because
    /// SetData lists that string among the opened locations.
    /// </summary>
    void SetLocations()
    {
        // Takes id before name, while Create takes name first and id fifth, so the arguments are
        // reordered here. The id is not the display name: "Swamp" is shown as "Abandoned Forest",
        // and "Misty Swamp" belongs to "Jungle". Each location gets WandState.LIGHT; one that
        // needs another state must call Create directly or extend this helper.
        static DataLocationEditor L(string id, string name, int level, int coins, int crystals) => DataLocationEditor.Create(name, level, coins, crystals, id, WandState.LIGHT);
        // Two rules hold in each entry and should survive edits. The enemy possibilities add up to
        // 100, as in Aerocrest's 50 + 30 + 20, so raising one means lowering another. Each task's
        // enemy also appears in that location's own list; a task for an absent enemy would name
        // one the location does not include. Task ranges may overlap: at level 3 both wraithling
        // SILVER tasks of Aerocrest, 1 to 4 and 3 to 6, apply. An upper bound of 50 lies beyond
        // the 24 levels of SetLevels.
        arrayLocations =
        [
            L("Aerocrest", "Magic Arena", 1, 150, 12)
                .AddCharPossibility(wraithling, 50).AddCharPossibility(gloomcaller, 30).AddCharPossibility(corvane, 20)
                .AddTaks(1, 4, 5, wraithling, SILVER).AddTaks(3, 6, 5, wraithling, SILVER).AddTaks(1, 6, 5, gloomcaller, SILVER)
                .AddTaks(5, 25, 15, gloomcaller, GOLD).AddTaks(7, 25, 20, wraithling, GOLD).AddTaks(18, 50, 45, wraithling, PURPLE)
                .AddTaks(4, 10, 5, corvane, SILVER).AddTaks(8, 25, 10, corvane, GOLD).AddTaks(14, 50, 17, corvane, PURPLE),
            L("Evil", "Cursed Forest", 1, 125, 10)
                .AddCharPossibility(wraithling, 20).AddCharPossibility(gloomcaller, 50).AddCharPossibility(corvane, 10).AddCharPossibility(pinchley, 20)
                .AddTaks(1, 4, 5, gloomcaller, SILVER).AddTaks(3, 6, 8, gloomcaller, SILVER).AddTaks(4, 15, 5, wraithling, SILVER)
                .AddTaks(5, 30, 10, wraithling, GOLD).AddTaks(10, 50, 25, gloomcaller, GOLD).AddTaks(8, 50, 10, corvane, PURPLE)
                .AddTaks(4, 15, 7, pinchley, SILVER).AddTaks(7, 20, 12, pinchley, GOLD).AddTaks(12, 50, 20, pinchley, PURPLE),
            L("Jungle", "Misty Swamp", 3, 225, 17)
                .AddCharPossibility(wraithling, 20).AddCharPossibility(gloomcaller, 20).AddCharPossibility(corvane, 40).AddCharPossibility(pinchley, 10).AddCharPossibility(kestrowin, 10)
                .AddTaks(1, 8, 5, gloomcaller, SILVER).AddTaks(3, 6, 8, gloomcaller, GOLD).AddTaks(4, 15, 5, wraithling, SILVER)
                .AddTaks(10, 50, 18, gloomcaller, PURPLE).AddTaks(2, 10, 10, corvane, SILVER).AddTaks(4, 15, 7, pinchley, GOLD)
                .AddTaks(7, 20, 6, kestrowin, GOLD).AddTaks(12, 50, 10, pinchley, PURPLE),
            L("Station", "Station to Dreams", 5, 375, 29)
                .AddCharPossibility(wraithling, 15).AddCharPossibility(gloomcaller, 10).AddCharPossibility(pinchley, 50).AddCharPossibility(vexaline, 15).AddCharPossibility(vantor, 10)
                .AddTaks(1, 8, 5, gloomcaller, GOLD).AddTaks(13, 50, 10, vantor, PURPLE).AddTaks(2, 10, 4, wraithling, SILVER)
                .AddTaks(3, 15, 4, vexaline, SILVER).AddTaks(8, 30, 5, gloomcaller, GOLD).AddTaks(4, 50, 15, vexaline, PURPLE)
                .AddTaks(4, 15, 7, pinchley, SILVER).AddTaks(13, 50, 10, vantor, PURPLE).AddTaks(2, 20, 25, pinchley, GOLD),
            L("Swamp", "Abandoned Forest", 7, 425, 32)
                .AddCharPossibility(wraithling, 40).AddCharPossibility(kestrowin, 10).AddCharPossibility(vexaline, 20).AddCharPossibility(vantor, 20).AddCharPossibility(zarkoth, 10)
                .AddTaks(1, 13, 5, zarkoth, GOLD).AddTaks(13, 50, 10, vantor, GOLD).AddTaks(2, 13, 18, wraithling, GOLD)
                .AddTaks(3, 18, 4, vexaline, SILVER).AddTaks(7, 20, 6, kestrowin, GOLD).AddTaks(4, 50, 15, vexaline, GOLD)
                .AddTaks(7, 20, 6, vantor, SILVER).AddTaks(13, 50, 18, vantor, PURPLE).AddTaks(7, 50, 20, vexaline, PURPLE),
            L("School", "Magic Academy", 9, 600, 45)
                .AddCharPossibility(wraithling, 10).AddCharPossibility(corvane, 50).AddCharPossibility(pinchley, 30).AddCharPossibility(kestrowin, 10)
                .AddTaks(9, 50, 10, pinchley, SILVER).AddTaks(10, 50, 9, wraithling, PURPLE).AddTaks(4, 15, 5, wraithling, GOLD)
                .AddTaks(2, 21, 25, corvane, GOLD).AddTaks(2, 18, 15, corvane, SILVER).AddTaks(4, 50, 26, pinchley, PURPLE)
                .AddTaks(7, 25, 6, kestrowin, GOLD).AddTaks(12, 50, 20, pinchley, GOLD),
            L("Sea", "Prison", 11, 725, 55)
                .AddCharPossibility(gloomcaller, 20).AddCharPossibility(kestrowin, 10).AddCharPossibility(vexaline, 60).AddCharPossibility(zarkoth, 10)
                .AddTaks(7, 50, 10, zarkoth, PURPLE).AddTaks(7, 23, 4, kestrowin, GOLD).AddTaks(12, 30, 5, gloomcaller, SILVER)
                .AddTaks(3, 18, 25, vexaline, GOLD).AddTaks(12, 20, 6, kestrowin, GOLD).AddTaks(4, 50, 15, vexaline, SILVER)
                .AddTaks(16, 30, 27, gloomcaller, characters1).AddTaks(10, 50, 20, vexaline, SILVER),
            L("Snow", "Snow Village", 14, 850, 64)
                .AddCharPossibility(wraithling, 10).AddCharPossibility(corvane, 20).AddCharPossibility(pinchley, 10).AddCharPossibility(kestrowin, 50).AddCharPossibility(vantor, 10)
                .AddTaks(13, 50, 6, vantor, GOLD).AddTaks(17, 30, 3, wraithling, SILVER).AddTaks(4, 22, 5, wraithling, GOLD)
                .AddTaks(2, 21, 20, corvane, PURPLE).AddTaks(15, 18, 15, corvane, GOLD).AddTaks(7, 35, 20, kestrowin, GOLD)
                .AddTaks(20, 50, 13, pinchley, characters1),
            L("YardNight", "Nightmare Valley", 17, 825, 62)
                .AddCharPossibility(gloomcaller, 20).AddCharPossibility(vexaline, 20).AddCharPossibility(vantor, 50).AddCharPossibility(zarkoth, 10)
                .AddTaks(1, 50, 14, zarkoth, characters1).AddTaks(17, 50, 20, vantor, GOLD).AddTaks(19, 30, 12, gloomcaller, GOLD)
                .AddTaks(3, 50, 25, vexaline, characters1).AddTaks(13, 50, 43, vantor, PURPLE).AddTaks(4, 50, 15, vexaline, GOLD)
                .AddTaks(18, 30, 27, gloomcaller, characters1).AddTaks(10, 50, 20, vexaline, PURPLE),
            L("Halloween", "Halloween", 19, 1175, 89)
                .AddCharPossibility(kestrowin, 20).AddCharPossibility(vantor, 30).AddCharPossibility(zarkoth, 50)
                .AddTaks(4, 50, 50, zarkoth, PURPLE).AddTaks(20, 50, 20, vantor, GOLD).AddTaks(4, 50, 60, zarkoth, characters1)
                .AddTaks(7, 50, 28, kestrowin, characters1).AddTaks(22, 50, 30, vantor, PURPLE),
        ];
    }
}
