using System;
using System.Linq;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.core;

/// <summary>
/// A crash of the running game with the online client on, in a real window: the question whether to send
/// the report stands whole, and yes opens the game's support form offering the report's send alone. The
/// pictures are kept in $PUGILORA_SHOTS (else pugilora-shots in the temporary folder) as
/// crash_question.png and crash_support.png.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class CrashDialogPictureTests
{
    private readonly RenderWindowFixture fixture_;

    public CrashDialogPictureTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    private sealed class Breaking : VfFormBase
    {
        public Breaking()
            : base(FormStyles.Game)
        {
        }

        public override bool Update() => throw new InvalidOperationException("the update broke");
    }

    [DisplayFact]
    public void TheQuestionStandsWholeAndYesOpensTheGamesSupportForm()
    {
        WindowPlay.Run(fixture_, 480, 920, window =>
        {
            ScriptedPlayer player = window.Player;
            player.WaitFor("SubFormTitleSub");
            // No request is made here: the address only has to switch the client on.
            velmo.quarn.system.OwnServer.SwitchOn("http://127.0.0.1:9/");
            FormManager.GetInstance().Push(new Breaking());
            player.WaitUntil(() => VfMain.GetInstance()!.IsCrashed, 60, "the crash");
            player.Step(10);
            IApplication app = IApplication.GetCurrentApp()!;
            Assert.Equal(VfMain.CRASH_QUESTION, app.GetGUI_InputText());
            PixelBuffer question = window.Keep("crash_question");

            Assert.True(app.AnswerMessageBox(Dialog.BUTTON_YES));
            player.WaitUntil(() => player.Support != null, 60, "the support form");
            player.Step(10);
            PixelBuffer support = window.Keep("crash_support");
            // No developer's word on the screen: the failure's type goes only with the report.
            Assert.Equal(("エラー情報を送信", velmo.framework.service.VfSpFormEngine.ERROR_NOTE), (player.Support!.Value.Send, player.Support.Value.Code));
            Assert.IsType<form.engine.SpFormEngine>(((VfFormBase)FormManager.GetInstance().GetTopForm()!).Engine);
            Assert.False(question.Pixels.SequenceEqual(support.Pixels));
            return 0;
        });
    }
}
