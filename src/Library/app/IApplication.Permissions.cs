using System.Collections.Generic;
using velmo.quarn.io;
using velmo.quarn.native;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.quarn;

// Runtime permissions: asked of the platform, counted in the preferences, answered through the callers' callbacks.
public abstract partial class IApplication
{
    /// <summary>A permission request waiting for the platform's answer.</summary>
    public sealed class RequestPermissionRecord
    {
        public string name_;
        public bool reboot_;
        public bool alwaysReboot_;
        public OnRequestPermissionResult? method_;

        public RequestPermissionRecord(string name, bool reboot, bool alwaysReboot, OnRequestPermissionResult? method)
        {
            name_ = name;
            reboot_ = reboot;
            alwaysReboot_ = alwaysReboot;
            method_ = method;
        }
    }

    /// <summary>The preference that counts the requests of a permission is this followed by its short name.</summary>
    public const string PREF_REQUEST = "REQUEST_";

    protected readonly List<RequestPermissionRecord> requestPermissionTable_ = new List<RequestPermissionRecord>();
    private readonly object permissionLock_ = new object();
    protected string lastPermitPermissionName_ = "";
    protected string lastNotPermitPermissionName_ = "";

    /// <summary>The platform's full name of a permission; empty for one it does not know.</summary>
    public static string GetPermissionName(Permissions p)
    {
        return p == Permissions.WRITE_EXTERNAL_STORAGE ? "android.permission.WRITE_EXTERNAL_STORAGE" : "";
    }

    public void RequestPermission(Permissions permission, string? message, bool reboot, OnRequestPermissionResult? method)
    {
        RequestPermission(GetPermissionName(permission), message, reboot, method);
    }

    /// <summary>
    /// Asks for a permission. Granted already: the callback hears true at once. Otherwise the request is
    /// counted, explained with <paramref name="message"/> when one is given, and the platform asks the
    /// user; the answer comes back through <see cref="OnPermit"/> or <see cref="OnNotPermit"/>.
    /// </summary>
    public void RequestPermission(string permissionName, string? message, bool reboot, OnRequestPermissionResult? method)
    {
        string name = permissionName ?? "";
        if (string.IsNullOrEmpty(name) || HasPermission(name))
        {
            if (method != null)
            {
                RunOnUiThread(() => { method(true); }, true);
            }
            return;
        }
        string key = PREF_REQUEST + _shortPermissionName(name);
        int count = PlayerPrefs.GetInt(key, 1);
        PlayerPrefs.SetInt(key, count + 1);
        PlayerPrefs.Save();
        if (count > 1 && CheckPermissionConfirmAfter(name))
        {
            // The platform would not ask again: the request is refused at once and leaves no record.
            if (method != null)
            {
                RunOnUiThread(() =>
                {
                    if (method(false))
                    {
                        ShowPermissionError(name, message);
                    }
                }, true);
            }
            return;
        }
        if (message != null)
        {
            _showInformation("確認", message, null);
        }
        lock (permissionLock_)
        {
            requestPermissionTable_.Add(new RequestPermissionRecord(name, reboot, false, method));
        }
        RequestPermissionOfPlatform(name);
    }

    /// <summary>The platform's answer: granted.</summary>
    public void OnPermit(string permissionName)
    {
        lastPermitPermissionName_ = permissionName;
        RequestPermissionRecord? record = _takeRequest(permissionName);
        if (record == null)
        {
            return;
        }
        record.method_?.Invoke(true);
        if (record.reboot_ || record.alwaysReboot_)
        {
            _showInformation("確認", Language.LT("アプリを再起動してください。"), _endForRestart);
        }
    }

    /// <summary>The platform's answer: refused.</summary>
    public void OnNotPermit(string permissionName)
    {
        lastNotPermitPermissionName_ = permissionName;
        RequestPermissionRecord? record = _takeRequest(permissionName);
        if (record == null)
        {
            return;
        }
        if (record.method_ != null && record.method_(false))
        {
            ShowPermissionError(permissionName, null);
        }
        if (record.alwaysReboot_)
        {
            _endForRestart(0);
        }
    }

    /// <summary>Explains a refused permission: with a message that message, then the app's settings; without, how to grant it.</summary>
    public static void ShowPermissionError(string permissionName, string? message)
    {
        IApplication? app = GetCurrentApp();
        if (message != null)
        {
            app?._showInformation("確認", message, null);
            VelmoPlugin.ShowDetailsSettings();
        }
        else
        {
            app?._showInformation("ｴﾗｰ", Language.LT("アプリ情報>権限から権限を許可して頂く必要があります。"), null);
        }
    }

    public string GetLastPermitPermissionName() => lastPermitPermissionName_;

    public string GetLastNotPermitPermissionName() => lastNotPermitPermissionName_;

    /// <summary>Whether the platform has granted the permission.</summary>
    protected virtual bool HasPermission(string name) => VelmoPlugin.HasPermission(name);

    /// <summary>Whether asking once more would show the user nothing.</summary>
    protected virtual bool CheckPermissionConfirmAfter(string name) => VelmoPlugin.CheckPermissionConfirmAfter(name);

    /// <summary>Has the platform ask the user; the answer arrives later.</summary>
    protected virtual void RequestPermissionOfPlatform(string name) => VelmoPlugin.RequestPermission2(name);

    private RequestPermissionRecord? _takeRequest(string name)
    {
        lock (permissionLock_)
        {
            int at = requestPermissionTable_.FindIndex(r => r.name_ == name);
            if (at < 0)
            {
                return null;
            }
            RequestPermissionRecord record = requestPermissionTable_[at];
            requestPermissionTable_.RemoveAt(at);
            return record;
        }
    }

    private static string _shortPermissionName(string name)
    {
        int dot = name.LastIndexOf('.');
        return dot < 0 ? name : name.Substring(dot + 1);
    }

    // The desktop's dialogs are the root's drawn message box, with the one button of an information dialog.
    private void _showInformation(string title, string message, System.Action<int>? onFinish)
    {
        ShowMessageBox(title, message, new[] { Language.LT("了解") }, new[] { 1 }, onFinish);
    }

    private void _endForRestart(int answer)
    {
        FormManagerBase? fm = GetFormManager();
        fm?.RemoveAllForms();
        if (fm == null || fm.GetFormsNum() == 0)
        {
            Terminate();
        }
    }
}
