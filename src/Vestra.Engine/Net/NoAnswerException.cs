namespace Vestra.Engine;

/// <summary>Thrown by an injected HTTP handler to play a server that never answers, without spending real time.</summary>
public sealed class NoAnswerException : Exception;
