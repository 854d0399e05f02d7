/*
 * Prints what each top-level part of the sample scene costs, by measuring all of them together,
 * then each alone, then none.
 */
using System.Diagnostics;
namespace Quillon.Bench.Scenarios;
static class Tmp {
 [Scenario] public static void Parts(Stage stage) {
  SampleScene.ShowBoard(); SampleScene.Celebrate(); stage.Step(600);
  var kids = Scene.Current.Root.Children.ToArray();
  void M(string n){ 
    stage.Step(200);
    List<double> a=[],b=[],c=[];
    // All three times run from the same start, so rec includes step, and all includes both.
    for(int i=0;i<300;i++){ var t=Stopwatch.GetTimestamp(); stage.App.Step(1/60f); a.Add(Stopwatch.GetElapsedTime(t).TotalMilliseconds);
      stage.Host.Present(cv=>{stage.App.Draw(cv); b.Add(Stopwatch.GetElapsedTime(t).TotalMilliseconds);}); stage.Host.WaitForGraphics(); c.Add(Stopwatch.GetElapsedTime(t).TotalMilliseconds);}
    // Of 300 sorted times, index 150 is about the median, and index 10 a minimum that skips the
    // ten fastest.
    a.Sort();b.Sort();c.Sort(); Console.WriteLine($"{n,-14} step {a[150]:0.00} rec {b[150]:0.00} all {c[150]:0.00} min {c[10]:0.00}"); }
  M("all");
  if (Environment.GetEnvironmentVariable("HOLD") is not null) for (int i=0;i<400;i++){stage.Step();Thread.Sleep(16);}
  foreach(var k in kids){ foreach(var o in kids) o.SetActive(o==k); M(k.Name);}
  foreach(var o in kids) o.SetActive(false); M("none");
 }}
