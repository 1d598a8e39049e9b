/*
 * Shows how many won chests remain after the current one and hides itself when none do; it changes
 * only when UpdateCount is called.
 */
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Game.Rewards;

/// <summary>The badge counting the chests still waiting behind the one being opened.</summary>
public sealed class ChestsCount : Component
{
    public Label Text_Chests = null!;
    public Image Image_Chest = null!;

    public void UpdateCount()
    {
        var player = ManagerGame.Instance!.Player;
        var n = player.GetWonChestsCount();
        Text_Chests.SetText($"CHESTS LEFT: {n - 1}");
        // With three won chests the label says 2 and the picture is the chest at index 2.
        if (n > 1 && player.GetChestAt(n - 1) is { } newest)
        {
            Image_Chest.Sprite = ManagerResources.Instance?.GetSprite_Chest(newest.ChestID);
            Node.SetActive(true);
        }
        else
        {
            Node.SetActive(false);
        }
    }
}
