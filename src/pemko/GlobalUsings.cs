global using DialogueSystem;
global using Host;
global using Trelvin;
global using static Host.Ambient;
global using Steps = System.Collections.Generic.IEnumerator<Host.Wait>;
