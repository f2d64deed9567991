namespace Grubkin.Server;

/// <summary>The result codes of the reply envelope.</summary>
enum Code
{
    Success = 0,
    InternalError = 1,
    ParameterWrong = 2,
    NoData = 3,
    DatabaseError = 4,
    RequestDenied = 5,
    JsonWrong = 6,
    WrongMethod = 7,
    Duplicated = 9,
    MailFailed = 60,
    BadAccessToken = 70,
    BadTimestamp = 71,
    RegisterDenied = 98,
    NoSuchUser = 300,
    EmailTaken = 303,
    PartyExists = 5001,
}

/// <summary>Ends a request with a code other than success, and undoes whatever it had changed.</summary>
sealed class Refusal(Code code, string message) : Exception(message)
{
    public Code code { get; } = code;

    public static void unless(
        [System.Diagnostics.CodeAnalysis.DoesNotReturnIf(false)] bool bAllowed,
        Code code,
        string message
    )
    {
        if (!bAllowed)
            throw new Refusal(code, message);
    }
}
