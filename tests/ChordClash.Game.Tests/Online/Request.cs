using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace ChordClash.Game.Tests;

internal sealed record Request(string Line, Dictionary<string, string> Headers, string Body);
