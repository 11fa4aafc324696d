using System;

namespace velmo.quarn.util;

/// <summary>The system refused the program a right it needs; the player is told how to grant it.</summary>
public class NotPermitException : VelmoException
{
    /// <summary>The rights that can be refused.</summary>
    public enum PermissionType
    {
        Storage = 0,
    }

    private const string STORAGE_TEXT = "権限：ストレージを許可して起動し直してください。<br>※ゲームの保存に必要となります。";
    private const string OTHER_TEXT = "アプリの設定画面から「アプリの権限」をすべてオンにして再起動して下さい。";

    private readonly PermissionType type_;

    public NotPermitException(PermissionType type, string? message, string? displayMessage, Exception? exception)
        : base(message, displayMessage, exception)
    {
        type_ = type;
    }

    /// <summary>The player's text asks for the right, then "&lt;br&gt;" and the message follow.</summary>
    public NotPermitException(PermissionType type, string? message, Exception? exception)
        : base(message, "", exception)
    {
        type_ = type;
        string text = type == PermissionType.Storage ? STORAGE_TEXT : OTHER_TEXT;
        displayMessage = ITextServices.Current.TranslateText(text, false) + "<br>" + message;
    }

    public PermissionType Type => type_;

    public override string ToString()
    {
        return InnerException != null ? InnerException.ToString() : base.ToString();
    }
}
