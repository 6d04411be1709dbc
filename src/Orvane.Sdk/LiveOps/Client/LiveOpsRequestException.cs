namespace Orvane.Sdk.LiveOps;

/// <summary>Every failure of the live-ops client. The inner exception tells network trouble from the rest.</summary>
public sealed class LiveOpsRequestException : Exception
{
    public LiveOpsRequestException(Exception inner)
        : base("Internal operation failed.", inner)
    {
    }

    public LiveOpsRequestException(LiveOpsErrorResponse? error, HttpRequestExecutionException failure)
        : base($"Server returned code: {failure.StatusCode}{(error is null ? "" : $", Status {error.Status} Message: {error.Message}")}.",
            failure)
    {
    }

    public bool HttpRequestTimeout => InnerException is HttpRequestExecutionException { Cause: HttpRequestFailureCause.Timeout };
}
