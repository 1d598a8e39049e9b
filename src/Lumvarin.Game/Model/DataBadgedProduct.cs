namespace Lumvarin.Game.Model;

/// <summary>A hero, wand or spell: a product with a new badge that shows for two showings, once in its life.</summary>
public abstract class DataBadgedProduct : DataProduct
{
    const int LastShowingWithBadge = 2;

    protected int _isNew;

    public bool IsNew => _isNew is >= 1 and <= LastShowingWithBadge;

    /// <summary>The showings counter: 0 never new, 1 made new, then one more per showing.</summary>
    public int ShownCount => _isNew;

    string? _counterKey;

    string CounterKey => _counterKey ??= "ProductShownCount_" + StateKey;

    public void MakeNew()
    {
        if (_isNew != 0)
        {
            return;
        }

        _isNew = 1;
        Env.Preferences.SetInt(CounterKey, _isNew);
    }

    public void IncreaseShow()
    {
        if (_isNew <= 0)
        {
            return;
        }

        _isNew = Saturating.Add(_isNew, 1);
        Env.Preferences.SetInt(CounterKey, _isNew);
    }

    protected void LoadBadge() => _isNew = Env.Preferences.GetInt(CounterKey);
}
