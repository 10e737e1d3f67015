namespace Emberlane.Protocol.Backend;

/// <summary>The kinds of failure. The numbers travel on the wire, so they never change.</summary>
public enum PlayFabErrorCode
{
    Unknown = 0,
    ConnectionError = 1,
    UnreadableAnswer = 2,
    ServerError = 3,
    ServerBusy = 4,

    InvalidRequest = 100,
    InvalidParams = 101,
    UnknownOperation = 102,
    UnknownTitle = 103,
    NotAuthenticated = 104,
    NotAuthorized = 105,

    AccountNotFound = 200,
    AccountBanned = 201,
    InvalidUsernameOrPassword = 202,
    InvalidUsername = 203,
    UsernameTaken = 204,
    EmailTaken = 205,
    InvalidToken = 206,
    AccountNotLinked = 207,
    TooManyNewAccounts = 208,
    TooManyWrongPasswords = 209,

    UnknownCatalog = 300,
    UnknownStore = 301,
    UnknownItem = 302,
    UnknownOrder = 303,
    WrongPrice = 304,
    InsufficientFunds = 305,
    InvalidReceipt = 306,
    ReceiptAlreadyUsed = 307,

    // A name's faults, told apart so that the player reads which one to mend.
    NameBlank = 400,
    NameInvisible = 401,
    NameMarkup = 402,
    NameTooLong = 403,
    NameTooShort = 404,
    NameTooManyMarks = 405,
    NameTooLarge = 406,

    AccountAlreadyLinked = 1011,
    LinkedAccountAlreadyClaimed = 1012,
    LinkedDeviceAlreadyClaimed = 1118,
    DeviceAlreadyLinked = 1119,
}
