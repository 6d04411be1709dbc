namespace Quorvex.Game.Ui.Reviews;

/// <summary>The store's review prompt. There is no store here, so launching it writes a line to the log.</summary>
public sealed class StoreReview
{
    /// <summary>Gives none when the store cannot be reached.</summary>
    public static async Task<StoreReview?> RequestFlow()
    {
        await Wait.Frame;
        return App.IsOnline ? new StoreReview() : null;
    }

    public async Task Launch()
    {
        await Wait.Frame;
        Log.Info("Review prompt launched");
    }
}
