/*
 * Treats a stack of sprites as one chest, so that sorting, scale and transparency change for all
 * layers together. SetPlace chooses the sorting and scale of a screen position and passes the
 * sorting to SetLayer, while both fades end in SetAlpha.
 */
using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Game.Rewards;

/// <summary>A chest drawn from layered sprites, the first on top; templates place and fade it.</summary>
public sealed class ItemChest : Component
{
    const float FadeSeconds = 0.4f;

    public List<SpriteRenderer> arraySprites = [];

    /// <summary>The sorting layer ids of "Game" and "UI", given by the scene.</summary>
    public int layerGame;
    public int layerUi;

    public void SetAlpha(float alpha)
    {
        foreach (var sprite in arraySprites)
        {
            sprite.Color = sprite.Color.WithAlpha(alpha);
        }
    }

    public void SetLayer(int layer, int order)
    {
        for (var i = 0; i < arraySprites.Count; i++)
        {
            arraySprites[i].SortingLayer = layer;
            // The order falls with the index to keep the first sprite on top: from 50, three
            // sprites get 50, 49 and 48.
            arraySprites[i].Order = order - i;
        }
    }

    public void SetPlace(ChestPlace place)
    {
        var (layer, order, scale) = place switch
        {
            ChestPlace.OPEN_CHEST => (layerGame, 50, 100f),
            ChestPlace.OPEN_CHEST_CARD => (layerUi, 30, 34f),
            ChestPlace.SHOP_LIST => (layerGame, 10, 15f),
            ChestPlace.LINE => (layerUi, 10, 10f),
            ChestPlace.AD_BUTTON => (layerGame, 10, 20f),
            ChestPlace.LOCATION_TASK => (layerGame, 30, 13f),
            _ => (layerGame, 10, 0f),
        };
        SetLayer(layer, order);
        // GAME falls to the last arm, whose zero scale leaves the node's own scale untouched.
        if (scale > 0)
        {
            Node.LocalScale = new Vector3(scale);
        }
    }

    public void FadeIn(bool anim) => Fade(1f, anim);

    public void FadeOut(bool anim) => Fade(0f, anim);

    void Fade(float to, bool anim)
    {
        if (!anim)
        {
            SetAlpha(to);
            return;
        }

        // Starts from the opposite end, not the current alpha, so a fade in begins at 0 whatever
        // was showing.
        Node.Tween(1f - to, to, FadeSeconds, Ease.Linear, SetAlpha);
    }
}
