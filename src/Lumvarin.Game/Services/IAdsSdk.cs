namespace Lumvarin.Game.Services;

/// <summary>
/// The advertising library: started once with the application key, then asked to cache, show and hide adverts
/// by kind (<see cref="AdTypes"/>). It answers through the listener, from a thread of its own.
/// </summary>
public interface IAdsSdk
{
    void Initialize(string appKey, int adTypes, IAdListener listener);

    void Cache(int adType);

    /// <summary>Asks for an advert; false when none could be shown.</summary>
    bool Show(int adType);

    void Hide(int adType);

    bool IsLoaded(int adType);
}
