using System;
using Pugilora.Tests.library.text;
using velmo.quarn;
using Xunit;

namespace Pugilora.Tests.game.uikit.legacy;

public sealed class WindowTitleTests : IDisposable
{
    private readonly TextScope scope_ = new TextScope(program: true);

    public void Dispose() => scope_.Dispose();

    [Theory]
    [InlineData("決定", "Confirm")]
    // A label without a translation of its own has the words before its last space translated as text.
    [InlineData("お金が足りません ×2", "You don't have enough money. ×2")]
    [InlineData("まだない 言葉 ×2", "まだない 言葉 ×2")]
    [InlineData(null, "")]
    public void AWindowsTitleIsTranslatedAsALabelThenByItsWords(string? label, string english)
    {
        Language.SetCurrentLanguage(Language.ENGLISH);
        Assert.Equal(english, ui.AppDraw._title(label));
        // The title kept for the next frame follows a change of language.
        Language.SetCurrentLanguage(Language.JAPANESE);
        Assert.Equal(label ?? "", ui.AppDraw._title(label));
    }
}
