using Lumvarin.Platform;
using Lumvarin.Scenes.Battle.Scenery;
using Lumvarin.Scenes.Battle.Spells;
using Lumvarin.Scenes.Battle.Wands;

namespace Lumvarin.Scenes.Battle;

/// <summary>Every template the battle loads by name: wands, spells and location backgrounds.</summary>
public static class BattleTemplates
{
    public static void Register(ResourceStore resources)
    {
        WandTemplates.Register(resources);
        SpellTemplates.Register(resources);
        BackgroundTemplates.Register(resources);
    }
}
