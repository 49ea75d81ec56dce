using Vespers.Engine.Storage;
using Vespers.StoreWriter;

// Saves a growing counter as fast as it can, printing "committed N" after each save returns,
// until it is killed. The kill test checks that every reported save survives.
var store = new SettingsStore(args[0], message => Console.Error.WriteLine(message));
while (true)
{
    var i = store.GetInt(Progress.CounterKey) + 1;
    store.SetInt(Progress.CounterKey, i);
    store.SetString(Progress.BlobKey, Progress.Blob(i));
    store.SetFloat(Progress.RatioKey, Progress.Ratio(i));
    store.Save();
    Console.Out.WriteLine($"committed {i}");
    Console.Out.Flush();
}
