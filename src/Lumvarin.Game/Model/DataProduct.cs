namespace Lumvarin.Game.Model;

/// <summary>Anything the player can own: its prices, level and stored open or closed state.</summary>
public abstract class DataProduct
{
    protected string _productID = "";
    protected string _name = "";
    protected int _level;
    protected int _priceInCoins;
    protected int _priceInCrystals;
    protected ProductTypeGame _productType;
    protected ProductStates _productState;

    public string ProductID => _productID;

    public ProductStates ProductState => _productState;

    public ProductTypeGame ProductType => _productType;

    public string Name => _name;

    public int Level => _level;

    public int PriceInCoins => _priceInCoins;

    public int PriceInCrystals => _priceInCrystals;

    /// <summary>"Char_emberlin", "Chest_SILVER", "Location_" + id.</summary>
    /// <summary>The key of the product's state, made with its identity: levels passed mid-battle write it.</summary>
    public string StateKey { get; private set; } = "";

    public virtual void SetData(string name, int level, int priceInCoins, int priceInCrystals)
    {
        _name = name;
        _level = level;
        _priceInCoins = priceInCoins;
        _priceInCrystals = priceInCrystals;
    }

    /// <summary>Marks the product owned; nothing ever closes it again.</summary>
    public virtual void Open()
    {
        if (_productState == ProductStates.Opened)
        {
            return;
        }

        _productState = ProductStates.Opened;
        Env.Preferences.SetString(StateKey, nameof(ProductStates.Opened));
    }

    /// <summary>An absent state, or one that names no state, reads as closed and is stored so.</summary>
    protected void LoadState(ProductTypeGame type, string productID)
    {
        _productType = type;
        _productID = productID;
        StateKey = Enum.GetName(type) + "_" + productID;
        if (Names.TryParse<ProductStates>(Env.Preferences.GetString(StateKey), out var state))
        {
            _productState = state;
            return;
        }

        _productState = ProductStates.Closed;
        Env.Preferences.SetString(StateKey, nameof(ProductStates.Closed));
    }
}
