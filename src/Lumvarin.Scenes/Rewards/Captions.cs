/*
 * Builds the four alternative captions for a won chest, all on the same plate at the same spot.
 * Two have fixed wording; the level and task captions also return a record of the labels and
 * images whose content is known only later. ChestOpeningLayout copies those records into its
 * panel.
 */
using Lumvarin.Platform;
using Lumvarin.Scenes.Common;

namespace Lumvarin.Scenes.Rewards;

/// <summary>The captions under a closed chest that say how it was won.</summary>
static class Captions
{
    /// <summary>
    /// The plates are placed at one shared point, so two captions active together would overlap.
    /// </summary>
    const float X = 621;
    const float Y = 1680;

    /// <summary>
    /// Marker lies inside Bar and is anchored to its left end, so its x is a distance along the
    /// bar: on the 560-unit bar, halfway is 280.
    /// </summary>
    public sealed record LevelParts(Image OnLine, UiRect Marker, UiRect Bar, Label From, Label To, Image Fill);

    public sealed record TaskParts(Label Location, Label Killed, Image Enemy);

    public static Node TapToOpen() => Plain("TapToOpen", "A NEW CHEST!", "TAP IT TO OPEN");

    public static Node Ads() => Plain("Ads", "A GIFT FOR YOU!", "TAP THE CHEST TO OPEN IT");

    /// <summary>
    /// Fill is a horizontally filled image, so progress can be shown by its fill amount while the
    /// bar keeps its size. The marker is a tiny 10 by 10 box; the chest picture is centred on it
    /// and raised by 20.
    /// </summary>
    public static Node Level(out LevelParts parts)
    {
        var node = Plate("Level",
            Ui.Text("Title", Ui.At(Anchor.Top, 0, -30, 860, 70), "LEVEL CHEST WON!", RewardsUi.Body),
            Ui.Text("From", Ui.At(Anchor.Left, 80, -40, 110, 80), "", RewardsUi.Body).As(out Label from),
            Ui.Image("Bar", Ui.At(Anchor.Center, 0, -40, 560, 44), RewardsUi.Art("levelline_track"),
                Ui.Image("Fill", Anchor.Fill, new Image { Sprite = RewardsUi.Art("levelline_fill"), Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, RaycastTarget = false }).As(out Image fill),
                Ui.Box("Marker", Ui.At(Anchor.Left, 0, 0, 10, 10),
                    RewardsUi.Picture("Chest", Ui.At(Anchor.Center, 0, 20, 110, 110)).As(out Image onLine))
                    .As(out UiRect marker))
                .As(out UiRect bar),
            Ui.Text("To", Ui.At(Anchor.Right, -80, -40, 110, 80), "", RewardsUi.Body).As(out Label to));
        parts = new LevelParts(onLine, marker, bar, from, to, fill);
        return node;
    }

    /// <summary>
    /// The picture is anchored to the left and the three lines to the right, leaving each its own
    /// side of the plate.
    /// </summary>
    public static Node Task(out TaskParts parts)
    {
        var node = Plate("Task",
            RewardsUi.Picture("Enemy", Ui.At(Anchor.Left, 150, 0, 200, 200)).As(out Image enemy),
            Ui.Text("Title", Ui.At(Anchor.TopRight, -40, -30, 560, 64), "TASK COMPLETE!", RewardsUi.Small),
            Ui.Text("Location", Ui.At(Anchor.Right, -40, 0, 560, 64), "", RewardsUi.Body).As(out Label location),
            Ui.Text("Killed", Ui.At(Anchor.BottomRight, -40, 30, 560, 64), "", RewardsUi.Body).As(out Label killed));
        parts = new TaskParts(location, killed, enemy);
        return node;
    }

    static Node Plain(string name, string title, string line) =>
        Plate(name,
            Ui.Text("Title", Ui.At(Anchor.Top, 0, -40, 860, 90), title, RewardsUi.Title),
            Ui.Text("Line", Ui.At(Anchor.Bottom, 0, 40, 860, 70), line, RewardsUi.Body));

    /// <summary>
    /// The entrance waits 0.45 seconds and then takes 0.4, so a caption settles about 0.85 seconds
    /// after it starts.
    /// </summary>
    static Node Plate(string name, params Node[] children) =>
        Ui.Image(name, RewardsUi.At(X, Y, 940, 260), RewardsUi.Art("plate"), children)
            .With(new EnterFrom { offset = new(0, -120), scaleFrom = 0.7f, seconds = 0.4f, delay = 0.45f });
}
