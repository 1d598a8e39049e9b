using System.Globalization;
using System.Numerics;
using Lumvarin.Game.Model;
using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Game.Rewards;

/// <summary>One of the three face-down cards of a chest opening: its back is a button, its face shows a prize.</summary>
public sealed class ItemCard : Component
{
    const float OtherCardAlpha = 0.7f;
    const float WandTurn = 45f;

    static readonly Color ValueColor = Color.FromBytes(76, 71, 64);
    static readonly Color SpellNameColor = Color.FromBytes(74, 222, 240);

    public Node GO_Price = null!;
    public Button Button_OpenCard = null!;
    public Image Image_PriceBackground = null!;
    public Image Image_PriceIcon = null!;
    public Label Text_PriceName = null!;
    public Label Text_PriceValue = null!;
    public CanvasGroup _priceCanvasGroup = null!;
    public Animator _animator = null!;

    /// <summary>
    /// The sides of the squares boost icons and coin and gem piles are fitted into before their own scale; 0 keeps
    /// the picture's size, as heroes, wands, spells and chests always do.
    /// </summary>
    public float iconBox;
    public float moneyIconBox;

    /// <summary>Builds the particles of the first flip; they are kept and shown again after.</summary>
    public Func<Node>? particlesTemplate;

    Node? _particles;

    public bool IsFaceShown => GO_Price.ActiveSelf;

    public void ToDefault()
    {
        Button_OpenCard.Node.SetActive(true);
        Button_OpenCard.Interactable = true;
        _particles?.SetActive(false);
        GO_Price.SetActive(false);
        _animator.Play("Idle");
    }

    public void EnableCard(bool enabled) => Button_OpenCard.Interactable = enabled;

    /// <summary>The flip of the picked card.</summary>
    public void Trigger_ButtonClick_OpenCard()
    {
        _animator.SetTrigger("Flip");
        GO_Price.SetActive(true);
        Button_OpenCard.Node.SetActive(false);
        if (_particles is null && particlesTemplate is not null)
        {
            _particles = particlesTemplate();
            Node.Add(_particles);
        }

        _particles?.SetActive(true);
        ManagerSounds.PlayEffect("fx_cardflip");
        ManagerSounds.PlayEffect("fx_success1");
    }

    /// <summary>The flip of a card the player did not pick.</summary>
    public void AutoOpenCard()
    {
        if (IsFaceShown)
        {
            return;
        }

        Button_OpenCard.Interactable = false;
        _animator.SetTrigger("FlipScaled");
        GO_Price.SetActive(true);
        Button_OpenCard.Node.SetActive(false);
        _priceCanvasGroup.Alpha = OtherCardAlpha;
        ManagerSounds.PlayEffect("fx_cardflip");
    }

    public void SetData(DataPrice? price)
    {
        Text_PriceValue.Color = ValueColor;
        Image_PriceIcon.Color = Color.White;
        var icon = Image_PriceIcon.Node;
        icon.LocalRotation = 0;
        icon.LocalScale = Vector3.One;
        if (icon.Children.Count > 0)
        {
            icon.Children[0].Destroy();
        }

        Image_PriceIcon.Rect.AnchoredPosition = Vector2.Zero;
        _priceCanvasGroup.Alpha = 1f;
        var face = price is null ? CardFace.Empty : CardFace.Of(price);
        Text_PriceName.Text = face.Name;
        Text_PriceValue.Text = face.Value;
        if (face.ValueIsSpellName)
        {
            Text_PriceValue.Color = SpellNameColor;
        }

        Image_PriceBackground.Sprite = ManagerResources.Instance?.GetSprite_Other(face.Background);
        if (face.Icon is null)
        {
            return;
        }

        Image_PriceIcon.Sprite = face.Icon;
        Image_PriceIcon.SetNativeSize();
        var rect = Image_PriceIcon.Rect;
        var side = Math.Max(rect.Size.X, rect.Size.Y);
        var box = price?.rewardType switch
        {
            RewardTypes.RandCoins or RewardTypes.RandCrystals => moneyIconBox,
            RewardTypes.Boost_X2 or RewardTypes.Boost_BIGWAND or RewardTypes.Boost_SHIELD or RewardTypes.Boost_POWERSHOT => iconBox,
            _ => 0f,
        };
        if (box > 0 && side > 0)
        {
            // The pictures differ in size; fitted to one box, the scales of the kinds keep their proportions.
            rect.SizeDelta = rect.Size * (box / side);
        }

        icon.LocalScale = new Vector3(face.IconScale);
        Image_PriceIcon.Rect.AnchoredPosition = face.IconPosition;
        if (price?.rewardType == RewardTypes.ItemWand)
        {
            icon.LocalRotation = WandTurn;
        }
    }

    internal static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);
}
