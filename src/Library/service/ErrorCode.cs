/*
 * Names the integer codes a server error reply carries, grouped by value: general request errors
 * below 9, file errors from 9, database errors from 100 and friend or gift errors from 200.
 */
namespace velmo.quarn.system;

/// <summary>The codes the servers put on the first line of an error reply.</summary>
public static class ErrorCode
{
    /// <summary>
    /// These numbers are shared with the servers, so a constant keeps its value even when others
    /// are added around it.
    /// </summary>
    public const int ERROR_NG = 1;
    public const int ERROR_MAINTENANCE = 2;
    public const int ERROR_CHECK_SUM = 3;
    public const int ERROR_VERSIONUP = 4;
    public const int ERROR_PARAM_MISSING = 5;
    public const int ERROR_PARAM_NG = 6;
    public const int ERROR_USER_AGENT = 7;
    /// <summary>
    /// The numbering skips 8, so a value cannot be worked out from its neighbour.
    /// </summary>
    public const int ERROR_WRITE_FILE = 9;
    public const int ERROR_READ_FILE = 10;
    public const int ERROR_MAKE_DIR = 11;
    public const int ERROR_DB_CONNECT = 100;
    public const int ERROR_DB_TRANSACTION = 101;
    public const int ERROR_DB_COMMIT = 102;
    public const int ERROR_DB_ROLLBACK = 103;
    public const int ERROR_DB_QUERY = 104;
    public const int ERROR_FRIEND_FULL = 200;
    public const int ERROR_FRIEND_APPLY_FULL = 201;
    public const int ERROR_FRIEND_ALREADY_APPLY = 202;
    public const int ERROR_FRIEND_ALREADY_FRIEND = 203;
    public const int ERROR_FRIEND_SEARCH_NOT_FOUND = 204;
    public const int ERROR_FRIEND_FAILE_APPROBE = 205;
    public const int ERROR_FRIEND_CONNECTION = 206;
    public const int ERROR_GIFT_NOT_FOUND = 210;
}
