/*
 * Checks how a form and its ThreadController share a job: the worker runs OnThreadExecute, and the
 * outcome waits in the controller until the form manager's next update hands it to OnThreadSuccess
 * or OnThreadFailure. JobForm's worker blocks on a semaphore, so a test decides when the job may
 * end and can assert the running state without a race. The usual order is to push the form, start
 * a job, run an update, release the worker with _waitEnd and run another update that delivers the
 * result. The mode a job is started with settles whether the form still updates meanwhile and what
 * it shows.
 */
using System;
using System.Threading;
using Pugilora.Tests.support;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.framework.core;

public class FormJobTests
{
    public sealed class JobForm : VfFormBase, ThreadInterface
    {
        /// <summary>
        /// The second flag lets the form update while the job runs, as only BEHIND does. SPINNING,
        /// with the first and third set, draws the connecting animation and labels the right soft
        /// key; QUIET holds the update and shows neither.
        /// </summary>
        public static readonly Id QUIET = ThreadController.Regist(typeof(JobForm), false, false, false);
        public static readonly Id SPINNING = ThreadController.Regist(typeof(JobForm), true, false, true);
        public static readonly Id BEHIND = ThreadController.Regist(typeof(JobForm), false, true, false);
        public static readonly Id TYPE = Type(typeof(JobForm), 1, 2, null);

        /// <summary>
        /// Starts at zero, so a job stays in OnThreadExecute until the test releases it once.
        /// </summary>
        public readonly SemaphoreSlim go_ = new SemaphoreSlim(0);
        public int updates_;
        /// <summary>
        /// Copied from got_ inside Update, which tells whether the result had arrived before that
        /// update ran.
        /// </summary>
        public string? updateSaw_;
        public object? got_;
        /// <summary>
        /// True means the owner has dealt with the failure; false leaves it to the framework, which
        /// shows its dialog.
        /// </summary>
        public Func<Exception, bool> onFailure_ = _ => true;
        public Id? chain_;

        public JobForm()
            : base(FormStyles.Game)
        {
            Thread = new ThreadController(this);
            type_ = TYPE;
        }

        public override bool Update()
        {
            updates_++;
            updateSaw_ = got_ as string;
            return true;
        }

        public object? OnThreadExecute(Id mode, object?[]? args)
        {
            Waits.For(go_);
            // A test makes the job fail by passing the exception as the first argument; null or
            // empty arguments lead to success.
            if (args != null && args.Length > 0 && args[0] is Exception e)
            {
                throw e;
            }
            return "done";
        }

        public void OnThreadSuccess(Id mode, object?[]? args, object? result)
        {
            got_ = result;
            if (chain_ is Id next)
            {
                // Cleared before the start, so the chained job's own success does not start yet
                // another.
                chain_ = null;
                Thread!.Start(next, null);
            }
        }

        public bool OnThreadFailure(Id mode, object?[]? args, Exception error) => onFailure_(error);
    }

    /// <summary>
    /// Sets update mode straight after the push, without an Init call, so updates_ counts only what
    /// the test runs.
    /// </summary>
    private static (FormManager fm, JobForm form) _pushed()
    {
        var fm = FormManager.GetInstance();
        var form = new JobForm();
        fm.Push(form);
        form.SetProcessMode(FormManagerBase.MODE_UPDATE);
        return (fm, form);
    }

    /// <summary>
    /// One release lets one job through. On return the worker has finished, but its result is not
    /// delivered until the form's next update.
    /// </summary>
    private static void _waitEnd(JobForm form)
    {
        form.go_.Release();
        Assert.True(Waits.Until(() => form.Thread!.State != ThreadController.States.Running));
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "戻る")]
    public void AJobOfAForegroundModeHoldsTheUpdateAndShowsItsSoftKeys(int mode, string right)
    {
        using var scope = new ProgramScope();
        (FormManager fm, JobForm form) = _pushed();
        form.Thread!.Start(mode == 0 ? JobForm.QUIET : JobForm.SPINNING, null);
        fm.DoMethod(form, FormManagerBase.CallMethodType.Update, null);
        Assert.Equal(0, form.updates_);
        Assert.Equal(("", right), (Canvas.GetInstance().GetSoftLabel(0), Canvas.GetInstance().GetSoftLabel(1)));

        // The counter is static and may hold draws from elsewhere, so only the difference is
        // compared.
        int before = ConnectingAnim.DrawCount;
        fm.DoMethod(form, FormManagerBase.CallMethodType.Draw, new Graphics());
        Assert.Equal(mode == 1 ? 1 : 0, ConnectingAnim.DrawCount - before);

        // The update of the frame that hands the result over runs after it.
        _waitEnd(form);
        fm.DoMethod(form, FormManagerBase.CallMethodType.Update, null);
        Assert.Equal((1, "done"), (form.updates_, form.updateSaw_));
        Assert.Equal(ThreadController.States.None, form.Thread.State);
        // Without a job the type's own labels show.
        Assert.Equal((VfSoftLabel.KETTEI.Name, VfSoftLabel.SYURYOU.Name), (Canvas.GetInstance().GetSoftLabel(0), Canvas.GetInstance().GetSoftLabel(1)));
    }

    [Fact]
    public void ABackgroundJobLetsTheFormUpdate()
    {
        using var scope = new ProgramScope();
        (FormManager fm, JobForm form) = _pushed();
        form.Thread!.Start(JobForm.BEHIND, null);
        fm.DoMethod(form, FormManagerBase.CallMethodType.Update, null);
        Assert.Equal(1, form.updates_);
        // Lets the worker end before the scope closes instead of leaving it blocked on the
        // semaphore.
        _waitEnd(form);
    }

    [Fact]
    public void ASuccessThatStartsAForegroundJobKeepsHoldingTheUpdate()
    {
        using var scope = new ProgramScope();
        (FormManager fm, JobForm form) = _pushed();
        form.chain_ = JobForm.QUIET;
        form.Thread!.Start(JobForm.BEHIND, null);
        _waitEnd(form);
        fm.DoMethod(form, FormManagerBase.CallMethodType.Update, null);
        Assert.Equal("done", form.got_);
        // The first release was used up by the background job, so the chained one is certain to be
        // waiting still.
        Assert.Equal(ThreadController.States.Running, form.Thread.State);
        Assert.Equal(0, form.updates_);
        _waitEnd(form);
    }

    [Fact]
    public void AFailureTheOwnerTakesShowsNoDialogAndOneItLeavesDoes()
    {
        using var scope = new ProgramScope();
        // Made the current application so that the title of any message box can be read from it.
        var root = new TestRoot();
        root.SetCurrentApp();
        (FormManager fm, JobForm form) = _pushed();
        form.Thread!.Start(JobForm.QUIET, new object?[] { new InvalidOperationException("taken") });
        _waitEnd(form);
        fm.DoMethod(form, FormManagerBase.CallMethodType.Update, null);
        Assert.Null(root.GetMessageBoxTitle());

        form.onFailure_ = _ => false;
        form.Thread.Start(JobForm.QUIET, new object?[] { new VelmoException("回線が混んでいます") });
        _waitEnd(form);
        fm.DoMethod(form, FormManagerBase.CallMethodType.Update, null);
        Assert.Equal("ｴﾗｰ", root.GetMessageBoxTitle());
        Assert.Equal(ThreadController.States.None, form.Thread.State);
    }

    [Fact]
    public void AModeOfAnotherClassOrBeyondItsListHasNoSetting()
    {
        Assert.NotNull(ThreadController.GetSetting(JobForm.BEHIND));
        // The class has three modes, so a value 50 past BEHIND lies outside its list; the next
        // line asks for a class that registered none.
        Assert.Null(ThreadController.GetSetting(new Id(JobForm.BEHIND.Value + 50, typeof(JobForm))));
        Assert.Null(ThreadController.GetSetting(new Id(0, typeof(FormJobTests))));
        Assert.Null(ThreadController.GetSetting(Id.Empty));
    }
}
