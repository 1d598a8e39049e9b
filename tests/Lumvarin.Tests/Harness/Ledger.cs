using Lumvarin.Game.Menus;
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Tests.Harness;

/// <summary>
/// Watches the player's holdings frame by frame: no balance below zero, the balance file agreeing with
/// the profile, nothing owned ever closed again, and coins or crystals spent only for something got in
/// the same frame (a product, a chest, boost time, a revive, or coins for crystals).
/// </summary>
sealed class Ledger
{
    readonly HashSet<string> _owned = [];
    Holdings? _last;

    /// <summary>What a frame left the player with.</summary>
    readonly record struct Holdings(int Coins, int Crystals, int Owned, int Chests, float BoostSeconds, int Revives);

    /// <summary>Forgets the last frame, as a new launch builds a new profile from the saves.</summary>
    public void Relaunched() => _last = null;

    /// <summary>Balances across a relaunch are those before it, exactly.</summary>
    public (int Coins, int Crystals)? Balances => _last is { } last ? (last.Coins, last.Crystals) : null;

    /// <summary>Null when all holds, or else what went wrong.</summary>
    public string? Check(Engine engine)
    {
        if (ManagerGame.Instance is not { } catalogue || catalogue.Player is not { } player)
        {
            return null;
        }

        if (player.Coins < 0 || player.Crystals < 0)
        {
            return $"a negative balance: {player.Coins} coins, {player.Crystals} crystals";
        }

        if (EncryptedData.Instance is { } file && (file.encCoins != player.Coins || file.encCrystals != player.Crystals))
        {
            return $"the balance file holds {file.encCoins} coins and {file.encCrystals} crystals, the profile {player.Coins} and {player.Crystals}";
        }

        var owned = 0;
        foreach (var product in Products(catalogue))
        {
            if (product.ProductState == ProductStates.Opened)
            {
                owned++;
                _owned.Add(product.StateKey);
            }
            else if (_owned.Contains(product.StateKey))
            {
                return $"{product.StateKey} was owned and is {product.ProductState} now";
            }
        }

        if (_owned.Count > owned)
        {
            return $"owned {_owned.Count} products and now {owned}";
        }

        var now = new Holdings(player.Coins, player.Crystals, owned, player.GetWonChestsCount(), player.arrayBoosts.Sum(static b => b.CurrentTime), player.ReviveCount);
        var error = _last is { } last ? Spent(last, now) : null;
        _last = now;
        return error ?? Selection(engine, catalogue, player);
    }

    static string? Spent(Holdings before, Holdings now)
    {
        var got = now.Owned > before.Owned || now.Chests > before.Chests || now.BoostSeconds > before.BoostSeconds + 1f || now.Revives > before.Revives;
        if (now.Coins < before.Coins && !got)
        {
            return $"{before.Coins - now.Coins} coins went with nothing got for them";
        }

        if (now.Crystals < before.Crystals && !got && now.Coins <= before.Coins)
        {
            return $"{before.Crystals - now.Crystals} crystals went with nothing got for them";
        }

        return null;
    }

    /// <summary>Once the quiz has given the first hero, the hero and spell played are owned ones.</summary>
    static string? Selection(Engine engine, ManagerGame catalogue, DataPlayer player)
    {
        if (engine.Preferences.GetInt(AnimationEventHelper.QuizCompletedKey) == 0)
        {
            return null;
        }

        if (catalogue.GetCharByID(player.CharID) is { ProductState: not ProductStates.Opened } hero)
        {
            return $"the hero played, {hero.StateKey}, is not owned";
        }

        if (catalogue.GetSpellByID(player.SpellID) is { ProductState: not ProductStates.Opened } spell)
        {
            return $"the spell played, {spell.StateKey}, is not owned";
        }

        return null;
    }

    static IEnumerable<DataProduct> Products(ManagerGame catalogue) =>
        catalogue.arrayCharsShop.Cast<DataProduct>().Concat(catalogue.arrayWands).Concat(catalogue.arraySpells).Concat(catalogue.arrayLocations);
}
