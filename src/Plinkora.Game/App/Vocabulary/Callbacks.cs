namespace Plinkora.Game.App.Vocabulary;

/// <summary>Reports <see cref="Constants.Success"/> or <see cref="Constants.Failure"/>.</summary>
public delegate void StatusCallBackDelegate(int status);

/// <summary>Reports a status together with a result.</summary>
public delegate void CallBackDelegate(int status, object? response);
