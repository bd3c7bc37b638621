global using OyunModu = Kodlama.OyunModu;
