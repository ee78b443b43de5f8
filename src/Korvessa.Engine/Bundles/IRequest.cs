namespace Korvessa.Engine.Bundles;

internal interface IRequest
{
    /// <summary>Shows the game how far the work has come; true when it is over.</summary>
    bool Publish(bool wait);
}
