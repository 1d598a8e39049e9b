/*
 * Checks how a label turns text into lines and how those lines reach the draw list. UiFixture
 * holds the engine and the screen; most tests place labels on it, then read the label's Layout or
 * the commands from a draw. Others call TextLayout.Lay directly, to test fonts, replaced
 * characters and reuse of one layout. Setting text, characters or numbers leads to a new layout
 * when the content differs, and the allocation test relies on the buffers having been sized by a
 * first draw.
 */
using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Tests.Platform;

public sealed class LabelTests
{
    /// <summary>
    /// A fixed size and the top left corner keep the expected numbers simple: no shrinking, and the
    /// first line starts at the corner of the box.
    /// </summary>
    static readonly TextStyle Plain = new() { Size = 48, BestFit = false, Alignment = Alignment.TopLeft };

    [Fact]
    public void TextWrapsAtSpacesInsideItsBoxAndEachLineIsOneTextCommand()
    {
        using var ui = new UiFixture();
        ui.Screen(Ui.Text("Hint", Ui.At(Anchor.TopLeft, 100, -100, 500, 400), "Tap and hold to raise your wand, then let go to cast the spell", Plain).As(out Label hint));

        var layout = hint.Layout;
        Assert.InRange(layout.Lines.Count, 3, 6);
        foreach (var line in layout.Lines)
        {
            Assert.InRange(line.Width, 1f, 500f);
            // The space at which a line breaks belongs to neither line; counted in, it would make
            // the width wrong and shift centred text.
            Assert.NotEqual(' ', layout.Shown.Span[line.Start]);
            Assert.NotEqual(' ', layout.Shown.Span[line.Start + line.Length - 1]);
        }

        var commands = ui.Draw();
        Assert.Equal(layout.Lines.Count, commands.Length);
        Assert.All(commands.ToArray(), c => Assert.Equal(DrawKind.Text, c.Kind));
        // Offsets in a box count upwards from its anchor and the picture counts downwards, so
        // (100, -100) from the top left is drawn at (100, 100).
        Assert.Equal(new Vector2(100, 100), commands[0].A);
        Assert.Equal(100 + layout.LineAdvance, commands[1].A.Y, 3);
        Assert.Equal(Label.Plum, commands[0].Outline);
        // Joining the lines with one space each gives back the full text, so wrapping loses
        // nothing but the spaces at the breaks.
        Assert.Equal(string.Join(' ', layout.Lines.Select(l => layout.Shown.Slice(l.Start, l.Length).ToString())), hint.Text);
    }

    [Fact]
    public void BestFitShrinksALongGermanWordUntilItFitsItsBox()
    {
        using var ui = new UiFixture();
        var style = new TextStyle { Size = 72, MinSize = 20, BestFit = true };
        ui.Screen(Ui.Text("Title", Ui.At(Anchor.Center, w: 400, h: 200), "Zauberstabgeschäftsführung", style).As(out Label title));

        var layout = title.Layout;
        Assert.Single(layout.Lines);
        Assert.True(layout.Size < 72, $"size {layout.Size}");
        // The upper bound is the box; the lower one catches a fit that shrinks the word much
        // further than it needs.
        Assert.InRange(layout.Width, 300f, 400f);
        Assert.True(layout.Fits);

        // At one size larger it would leave the box.
        var larger = new TextLayout();
        // Both size arguments are the same, which leaves nothing to fit, so the width is that of
        // the word at exactly one size more.
        larger.Lay(title.Text.AsMemory(), ui.Engine.Resources.Fonts.Get(FontFace.ExtraBold), new Vector2(400, 200), layout.Size + 1, layout.Size + 1, false, false, 1);
        Assert.True(larger.Width > 400);

        // Short words wrap before they shrink.
        title.Text = "Gold und Kristalle";
        // The new text starts again from 72 and does not inherit the smaller size found for the
        // long word.
        Assert.Equal(72, title.Layout.Size);
        Assert.Equal(2, title.Layout.Lines.Count);
    }

    [Fact]
    public void WithoutBestFitAWordWiderThanTheBoxIsBrokenRatherThanLeaveIt()
    {
        using var ui = new UiFixture();
        ui.Screen(Ui.Text("Name", Ui.At(Anchor.Center, w: 200, h: 400), "Kristallaustauschbestätigung", Plain).As(out Label name));
        Assert.True(name.Layout.Lines.Count > 1);
        Assert.All(name.Layout.Lines, line => Assert.InRange(line.Width, 1f, 200f));
        // The broken pieces all stay within 200, yet Fits is false: it tells that a word had to be
        // cut, not just that lines are too wide.
        Assert.False(name.Layout.Fits);
    }

    [Theory]
    [InlineData(FontFace.ExtraBold)]
    [InlineData(FontFace.Bold)]
    public void BothFacesCoverTheFiveLanguagesAndAMissingGlyphShowsAsAQuestionMark(FontFace face)
    {
        using var ui = new UiFixture();
        var font = ui.Engine.Resources.Fonts.Get(face);
        const string letters = "ABCxyz0123456789 éèêëàâçîïôûùüÿœæÉÈÀÇŒ«»€ äöüßÄÖÜẞ ãõáíóúâêôçÃÕÁÍÓÚ ñ¿¡ÑºªÜ’“”…–—!?.,:;%+-×";
        foreach (var c in letters)
        {
            Assert.True(font.Has(c), $"{face} lacks U+{(int)c:X4}");
        }

        Assert.False(font.Has('\u4E2D'));
        var layout = new TextLayout();
        layout.Lay("a\u4E2Db".AsMemory(), font, new Vector2(1000, 100), 40, 40, false, false, 1);
        Assert.Equal("a?b", layout.Shown.ToString());
        // Advances are given for size 1, so they are multiplied by 40. Taking a and b from the
        // whole width leaves the advance of the question mark, which shows that the replacement is
        // measured and not the missing glyph.
        Assert.Equal(font.Advance('?') * 40, layout.Width - ((font.Advance('a') + font.Advance('b')) * 40), 1);
    }

    [Fact]
    public void CharactersFromABufferAreReplacedAndMeasuredAsTheSameString()
    {
        using var ui = new UiFixture();
        var font = ui.Engine.Resources.Fonts.Get(FontFace.ExtraBold);
        var layout = new TextLayout();

        // One layout in turn, so that each text finds what the one before left in the layout's own buffer.
        (string Text, string Shown)[] cases =
        [
            ("a\u4E2Db", "a?b"),
            ("\u4E2D\u4E2D\u4E2D\u4E2D\u4E2D 7", "????? 7"),
            ("\u4E2D", "?"),
            ("12\n\u4E2D3", "12\n?3"),
            ("1250", "1250"),
        ];
        foreach (var (text, shown) in cases)
        {
            layout.Lay(text.AsMemory(), font, new Vector2(1000, 300), 40, 40, false, false, 1);
            Assert.Equal(shown, layout.Shown.ToString());
            // Copied because the same layout is used again below; a list it refills would
            // otherwise be compared with itself.
            var lines = layout.Lines.ToArray();

            // The text sits at offset 2 with marks on both sides, so code that ignores the slice's
            // start or length would bring a # into the result.
            var buffer = ("##" + text + "##").ToCharArray();
            layout.Lay(buffer.AsMemory(2, text.Length), font, new Vector2(1000, 300), 40, 40, false, false, 1);
            Assert.Equal(shown, layout.Shown.ToString());
            Assert.Equal(lines, layout.Lines);
        }
    }

    [Fact]
    public void ACounterSetFromNumbersAllocatesNothingAfterItsFirstSizingAndReadsBackItsText()
    {
        using var ui = new UiFixture();
        ui.Screen(
            Ui.Text("Coins", Ui.At(Anchor.TopLeft, w: 400, h: 100), "0", Plain).As(out Label coins),
            Ui.Text("Score", Ui.At(Anchor.TopLeft, 0, -100, 400, 100), "", Plain).As(out Label score),
            Ui.Text("Task", Ui.At(Anchor.TopLeft, 0, -200, 400, 100), "", Plain).As(out Label task));
        coins.SetNumber(290);
        score.SetText($"Score: {290}");
        task.SetText($"{0} / {10}");
        // Draws once before measuring, so that the first sizing of the buffers is not counted.
        ui.Draw();

        // A count-up across 299, past which every number would otherwise be a new string.
        long most = 0;
        // Passing 1000 adds a digit, so the count also covers text that grows longer while it
        // runs.
        for (var v = 290; v <= 1200; v++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            coins.SetNumber(v);
            score.SetText($"Score: {v}");
            task.SetText($"{v % 11} / {10}");
            ui.Engine.Draw(ui.List);
            // Keeps the worst single step, so one allocation anywhere in the run is enough to fail
            // the test.
            most = Math.Max(most, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, most);
        // The texts are read after the loop so that the cost of making strings stays out of the
        // measurement. The last task value is 1200 % 11 = 1.
        Assert.Equal(("1200", "Score: 1200", "1 / 10"), (coins.Text, score.Text, task.Text));
        Assert.Equal(["1200", "Score: 1200", "1 / 10"], ui.Draw().ToArray().Select(c => c.Text.ToString()));

        // A string set again after characters, and characters longer than any before, show and read back whole.
        coins.Text = "START";
        Assert.Equal("START", ui.Draw()[0].Text.ToString());
        coins.SetText($"{long.MaxValue:N0} coins and {long.MinValue} more");
        Assert.Equal("9,223,372,036,854,775,807 coins and -9223372036854775808 more", coins.Text);
    }

    [Fact]
    public void SettingTheSameCharactersAgainDoesNotLayTheTextAgain()
    {
        using var ui = new UiFixture();
        ui.Screen(Ui.Text("Coins", Ui.At(Anchor.TopLeft, w: 400, h: 100), "", Plain).As(out Label coins));
        coins.SetNumber(1250);
        var read = coins.Text;

        // A layout forgotten behind the label's back stays forgotten unless the label lays its text again.
        coins.Layout.Clear();
        coins.SetNumber(1250);
        coins.SetText("1250");
        coins.Text = "1250";
        // Still empty, so the number, the characters and the string were each found equal to what
        // the label holds. The string read earlier is also kept, and the same object comes back.
        Assert.Empty(coins.Layout.Lines);
        Assert.Same(read, coins.Text);

        // One changed digit is enough to lay the text again and replace the string that was kept.
        coins.SetNumber(1251);
        Assert.Single(coins.Layout.Lines);
        Assert.Equal("1251", coins.Text);
    }

    [Theory]
    [InlineData(Alignment.TopLeft, 0, 0)]
    [InlineData(Alignment.Center, 0.5f, 0.5f)]
    [InlineData(Alignment.BottomRight, 1, 1)]
    public void AlignmentPlacesTheBlockOfLinesInTheBox(Alignment alignment, float alongX, float alongY)
    {
        using var ui = new UiFixture();
        ui.Screen(Ui.Text("Coins", Ui.At(Anchor.TopLeft, w: 600, h: 300), "1 250", Plain with { Alignment = alignment }).As(out Label coins));
        var layout = coins.Layout;
        var line = ui.Draw()[0];
        // The free space is shared out by the alignment: none before the line at the left, half in
        // the centre, all of it at the right. The height works the same way.
        Assert.Equal((600 - layout.Width) * alongX, line.A.X, 2);
        Assert.Equal((300 - layout.Height) * alongY, line.A.Y, 2);
    }

    [Fact]
    public void AScaledTurnedOrMirroredLabelPassesItsTransformToTheWindow()
    {
        using var ui = new UiFixture();
        ui.Screen(Ui.Text("Level", Ui.At(Anchor.Center, w: 200, h: 100), "9", Plain).As(out Label level));
        level.Node.LocalScale = new Vector3(1.3f, 1.3f, 1);
        var line = ui.Draw()[0];
        Assert.Equal(new Vector2(1.3f, 1.3f), line.Scale);
        Assert.Equal(0, line.Rotation, 4);
        // The picture's middle is x 621 and half the box is 100, which scaled by 1.3 is 130, so
        // the line starts at 491.
        Assert.Equal(621 - (130 * 1), line.A.X, 2);

        level.Node.LocalScale = Vector3.One;
        level.Node.LocalRotation = 90;
        Assert.Equal(90, ui.Draw()[0].Rotation, 3);

        level.Node.LocalRotation = 0;
        level.Node.LocalScale = new Vector3(-1, 1, 1);
        line = ui.Draw()[0];
        Assert.Equal(-1, line.Scale.X, 4);
        // A mirror must show as a negative X scale and not as a half turn; the remainder lets a
        // full turn count as none.
        Assert.Equal(0, line.Rotation % 360, 3);
        // Mirrored, the start of the line lies on the right of the middle: 621 + 100 = 721.
        Assert.Equal(721, line.A.X, 2);
    }
}
