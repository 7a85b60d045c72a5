namespace Plinkora.Game.App.Vocabulary;

/// <summary>Reports <see cref="Constants.Success"/> or <see cref="Constants.Failure"/>.</summary>
public delegate void StatusCallBackDelegate(int status);

/// <summary>Reports a status together with a result.</summary>
public delegate void CallBackDelegate(int status, object? response);

/// <summary>Holds a status callback until its request has ended.</summary>
public sealed record StatusCallBack(StatusCallBackDelegate statusCallBackMethod);

/// <summary>A call to a backend of our own, of which there is none yet: what it asks, and who hears the answer.</summary>
public sealed record ZantroHttpRequest(
    CallBackDelegate callBackMethod,
    int callBackType,
    string APIName,
    string APISubType,
    string data
)
{
    public object? resObj { get; set; }
}
