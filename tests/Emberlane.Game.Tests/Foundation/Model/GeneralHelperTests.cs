/*
 * Checks localisation of labels, the camera offset for tall screens and Roman numerals by calling
 * Helper_General directly, without booting the game. Errors that the helpers log are collected by
 * the base class, so each must be read with ExpectError before the test ends.
 */
using Emberlane.Engine.Text;
using Emberlane.Engine.Ui;
using Emberlane.Game.Foundation.App;

namespace Emberlane.Game.Tests.Foundation.Model;

public sealed class GeneralHelperTests : TitleTest
{
    [Fact]
    public void ALocalisedLabelFollowsTheLanguageUntilItIsGivenATermThatIsMissing()
    {
        var label = SceneObject.Create("Name").With(new Label(), new LocalizedText()).Require<Label>();

        Helper_General.Localize(label, "element/red");
        Localization.Language = "German";
        Assert.Equal("Feuer", label.Text);

        Helper_General.Localize(label, "element/plaid");
        Localization.Language = "English";
        Assert.Equal("<color=red>¡</color>element/plaid", label.Text);
        // ExpectError demands exactly one error, so the missing term and the language switch after
        // it may log only once between them.
        ExpectError("Localization (element/plaid) not found");
    }

    [Fact]
    public void ALabelThatCannotBeLocalisedSaysSo()
    {
        var label = SceneObject.Create("Plain").Add<Label>();

        Helper_General.Localize(label, "element/red");
        // Read before the next call, because two errors waiting together would fail ExpectError.
        ExpectError("component <Localize> doesn't exist");
        Helper_General.LocaParameter(label, "LEVEL", 3);
        ExpectError("LocalizationParamsManager is null");

        Assert.Equal("Error: <Localize> doesn't exist", label.Text);
    }

    [Theory]
    [InlineData(2160, -9.375f)]
    [InlineData(1920, -10)]
    [InlineData(1440, -10)]
    public void OnlyANarrowScreenMovesTheCamera(int height, float z)
    {
        Screen.Height = height;

        Assert.Equal(new Vector3(1, 2, z), Helper_General.CameraZOffset(new Vector3(1, 2, -10)));
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(1994, "MCMXCIV")]
    [InlineData(3888, "MMMDCCCLXXXVIII")]
    public void NumbersBecomeRomanNumerals(int number, string numeral) => Assert.Equal(numeral, Helper_General.ToRoman(number));
}
