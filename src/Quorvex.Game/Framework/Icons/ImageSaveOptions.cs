namespace Quorvex.Game.Framework.Icons;

/// <summary>Brings the scene's icon renderer into the context, and starts it.</summary>
public sealed class ImageSaveOptions : BaseOptions
{
    public required ImageSaver ImageSaver;

    public override void OnBinding(Injector injectionBinder)
    {
        base.OnBinding(injectionBinder);
        ImageSaver.Init();
    }
}
