/*
 * Times loading, sampling and path finding on three cluttered yards, seeded 0 to 2, and writes the
 * figures to a text file without asserting anything.
 */
using Spadetide.Engine.Navigation;
using System.Diagnostics;
namespace Spadetide.Tests.Engine.Navigation;
public class NavTmp { [Fact] public void Perf() { string o="";
 for (int k=0;k<3;k++){ var d=new RandomSource(k); var sw=Stopwatch.StartNew();
 using var y=NavYard.Open(r=>{ r.Box(new(0,-3,0),new(160,1,260)); r.Box(new(0,-.5f,0),new(160,1,260)); for(int i=0;i<700;i++) r.Box(new(d.Range(-80f,80),0,d.Range(-130f,130)),new(d.Range(.3f,6),6,d.Range(.3f,2)),d.Range(0f,180));});
 o+=$"bake {sw.ElapsedMilliseconds} "; sw.Restart();
 for(int i=0;i<1000;i++) NavMesh.TrySample(d.InsideUnitCircle()*200,300,-1,out _);
 // Milliseconds for 1000 calls equal microseconds for one, hence the label.
 o+=$"sample us {sw.ElapsedMilliseconds} "; sw.Restart(); double ratio=0;
 // The ratio compares a path's length with the straight line between its ends, so 1 means no
 // detour. The floor of .01 avoids dividing by zero.
 for(int i=0;i<1000;i++) {var p=NavMesh.FindPath(d.InsideUnitCircle()*75,d.InsideUnitCircle()*100); float l=0; for(int j=1;j<p.Count;j++) l+=p[j].DistanceTo(p[j-1]); ratio+=l/Math.Max(.01,p[0].DistanceTo(p[^1]));}
 o+=$"path us {sw.ElapsedMilliseconds} ratio {ratio/1000}\n";}
 File.WriteAllText("/tmp/navperf.txt",o);}}
