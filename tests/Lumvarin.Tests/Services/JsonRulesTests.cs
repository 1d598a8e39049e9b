/*
 * Pins down how JsonRules turns loosely typed server values into booleans, integers and presence,
 * using one small document with the key "v" per case.
 */
using System.Text.Json;
using Lumvarin.Game.Services;

namespace Lumvarin.Tests.Services;

public sealed class JsonRulesTests
{
    /// <summary>
    /// Numbers read true, even 0, and so does an object. Text is false only when empty or some
    /// casing of "false", so "no" is true; null and a missing key are false.
    /// </summary>
    [Theory]
    [InlineData("{\"v\":true}", true)]
    [InlineData("{\"v\":false}", false)]
    [InlineData("{\"v\":0}", true)]
    [InlineData("{\"v\":-3.5}", true)]
    [InlineData("{\"v\":\"FALSE\"}", false)]
    [InlineData("{\"v\":\" True \"}", true)]
    [InlineData("{\"v\":\"no\"}", true)]
    [InlineData("{\"v\":\"\"}", false)]
    [InlineData("{\"v\":null}", false)]
    [InlineData("{}", false)]
    [InlineData("{\"v\":{}}", true)]
    public void BooleansReadAsTheServerExpects(string json, bool expected)
    {
        using var document = JsonDocument.Parse(json);
        Assert.Equal(expected, JsonRules.ReadBool(document.RootElement, "v"));
    }

    /// <summary>
    /// Text is parsed as a number first, so "4.5" gives 4. What is no number gives 0, and 1e12
    /// stops at int.MaxValue and does not wrap.
    /// </summary>
    [Theory]
    [InlineData("{\"v\":7.9}", 7)]
    [InlineData("{\"v\":-7.9}", -7)]
    [InlineData("{\"v\":\"42\"}", 42)]
    [InlineData("{\"v\":\"4.5\"}", 4)]
    [InlineData("{\"v\":\"many\"}", 0)]
    [InlineData("{\"v\":true}", 0)]
    [InlineData("{\"v\":1e12}", int.MaxValue)]
    [InlineData("{}", 0)]
    public void IntegersAreTruncatedTowardZero(string json, int expected)
    {
        using var document = JsonDocument.Parse(json);
        Assert.Equal(expected, JsonRules.ReadInt(document.RootElement, "v"));
    }

    /// <summary>
    /// Zero counts as present, which lets a caller tell a sent 0 from a key left out.
    /// </summary>
    [Theory]
    [InlineData("{\"v\":0}", true)]
    [InlineData("{\"v\":null}", false)]
    [InlineData("{}", false)]
    public void PresenceMeansAKeyWithANonNullValue(string json, bool expected)
    {
        using var document = JsonDocument.Parse(json);
        Assert.Equal(expected, JsonRules.IsPresent(document.RootElement, "v"));
    }
}
