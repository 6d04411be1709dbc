using System.Net;

namespace Orvane.Sdk.Foundation;

/// <summary>Why a request failed.</summary>
public enum HttpRequestFailureCause
{
    Other = 0,
    NonSuccessStatusCode = 1,
    Timeout = 2,
    UnsupportedResponsePayload = 3,
    ConnectionError = 4,
    Cancellation = 5,
}

/// <summary>Every failure of an SDK request.</summary>
public sealed class HttpRequestExecutionException(string failure, HttpRequestFailureCause cause, Exception? inner = null)
    : Exception("Network request failed: " + failure, inner)
{
    public HttpRequestFailureCause Cause { get; } = cause;

    public int AttemptsMade { get; internal set; }

    /// <summary>The last response, when there was one.</summary>
    public HttpResponseMessage? HttpResponseMessage { get; internal set; }

    public HttpStatusCode StatusCode => HttpResponseMessage?.StatusCode ?? 0;

    /// <summary>True for failures that say nothing about the request itself and may well pass.</summary>
    public bool IsNetworkTrouble => Cause is HttpRequestFailureCause.Timeout or HttpRequestFailureCause.ConnectionError;

    internal static HttpRequestExecutionException From(Exception exception, CancellationToken caller) => exception switch
    {
        HttpRequestExecutionException own => own,
        OperationCanceledException when caller.IsCancellationRequested =>
            new("Request was cancelled by the caller.", HttpRequestFailureCause.Cancellation, exception),
        OperationCanceledException => new("Client side timeout.", HttpRequestFailureCause.Timeout, exception),
        HttpRequestException { HttpRequestError: var error } =>
            new(error == HttpRequestError.Unknown ? exception.Message : $"{error}", HttpRequestFailureCause.ConnectionError, exception),
        JsonException =>
            new($"Payload deserialization error: {exception.Message}.", HttpRequestFailureCause.UnsupportedResponsePayload, exception),
        _ => new($"Unexpected error: {exception.GetType().Name} {exception.Message}", HttpRequestFailureCause.Other, exception),
    };
}
