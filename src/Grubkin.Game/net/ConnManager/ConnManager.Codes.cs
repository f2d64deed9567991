/*
 * Names the result codes with which a reply is compared. All but -1 are agreed with the server, so
 * changing one here alone would make the client misread its answers. The numbers have wide gaps,
 * so test for a constant and not for a range.
 */
namespace Grubkin.Game;

public sealed partial class ConnManager
{
    /// <summary>The client's own: arguments were missing, or no envelope came back.</summary>
    public const int RESP_CODE_UNKNOWN = -1;
    public const int RESP_CODE_SUCCESS = 0;
    public const int RESP_CODE_INTERNAL_ERROR = 1;
    /// <summary>
    /// Differs from RESP_CODE_UNKNOWN for missing arguments: here the request did go out, and the
    /// server turned it down.
    /// </summary>
    public const int RESP_CODE_PARAMETER_WRONG = 2;
    public const int RESP_CODE_NO_DATA = 3;
    public const int RESP_CODE_ACCESS_DB_ERROR = 4;
    public const int RESP_CODE_REQUEST_DENY = 5;
    public const int RESP_CODE_JSON_DATA_WRONG = 6;
    public const int RESP_CODE_WRONG_REQUEST_METHOD = 7;
    public const int RESP_CODE_WRONG_API_VERSION = 8;
    public const int RESP_CODE_DATA_DUPLICATED = 9;
    public const int RESP_CODE_SEND_MAIL_FAILED = 60;
    public const int RESP_CODE_VERIFY_ACCESS_TOKEN_FAILED = 70;
    public const int RESP_CODE_VERIFY_TIMESTAMP_FAILED = 71;
    public const int RESP_CODE_RESGISTER_DENY = 98;
    public const int RESP_CODE_LOGIN_DENY = 99;
    public const int RESP_CODE_USER_NOT_EXISTED = 300;
    public const int RESP_CODE_INVALID_UID = 301;
    public const int RESP_CODE_INVALID_DEVICE_ID = 302;
    public const int RESP_CODE_EMIAL_HAS_TAKEN = 303;
    public const int RESP_CODE_NICKNAME_HAS_TAKEN = 304;
    public const int RESP_CODE_DIFFERENT_PLATFORM = 305;
    public const int RESP_CODE_BLACKLIST = 666;
    public const int RESP_CODE_ARENA_DATA_HAS_EXISTED = 5001;
    public const int RESP_CODE_GAME_DATA_NOT_COMPATIBLE = 9000;
}
