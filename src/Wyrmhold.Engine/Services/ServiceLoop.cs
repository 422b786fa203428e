/*
 * Takes in web answers before running posted actions, so these already see the finished calls as
 * done.
 */
namespace Wyrmhold.Engine;

/// <summary>Where the services meet the frame loop.</summary>
static class ServiceLoop
{
    public static void BeginFrame()
    {
        Http.DeliverAnswers();
        MainThread.RunWaiting();
    }

    public static void Reset()
    {
        Http.Reset();
        MainThread.Reset();
        KeyValueStore.Close();
        Phone.Reset();
        // Follows closing the store, since this deletes the scratch folder.
        Device.Reset();
    }
}
