global using TextPairs = System.Collections.Generic.IEnumerable<System.Collections.Generic.KeyValuePair<string, string?>>;
